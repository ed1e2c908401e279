/*
 * Turns each palette into one colour entry with its own set of materials, in the order of
 * Palettes.All. LevelStage gives the whole array to the colour controller and the first entry to
 * the templates.
 */
using Pelko.Art;
using static Pelko.Levels.LevelColorController;

namespace Pelko.Scenes;

/// <summary>Makes the colour store's entries from the palettes.</summary>
static class LevelPalettes
{
    /// <summary>
    /// Each call makes new entries and new materials, so call it once and share the result;
    /// materials from a second call would not be the ones the templates wear.
    /// </summary>
    public static ColorData[] Entries() => [.. Palettes.All.Select(Entry)];

    /// <summary>
    /// Floor, building and skyline draw on the same swatch sheet and differ in gloss, haze and fog
    /// range, so a change to the sheet shows on all three.
    /// </summary>
    static ColorData Entry(Palette palette) =>
        new()
        {
            name = palette.Name,
            mainColor = palette.Main,
            uiColor = palette.Deep * Color.Hex(0x9890b8),
            vignetColor = palette.Deep.WithAlpha(0.16f),
            waterColor = Color.Hex(palette.Pool),
            lut = palette.Grading,
            vibrance = palette.Vibrance,
            fxPrefab = palette.Weather,
            overlay = new Material("sky", Shading.Sky) { Texture = palette.SkyPicture },
            floor = new Material("floor")
            {
                Texture = palette.SwatchSheet,
                Glossiness = 0.15f,
                IsBackdrop = true,
            },
            bottom = new Material("building")
            {
                Texture = palette.SwatchSheet,
                Glossiness = 0.1f,
                FogTop = Building.HazeTop,
                FogBottom = Building.HazeBottom,
                IsBackdrop = true,
                IgnoresMovingShadows = true,
            },
            bg = new Material("skyline")
            {
                Texture = palette.SwatchSheet,
                Glossiness = 0,
                Haze = 0.68f,
                FogTop = Skyline.HazeTop,
                FogBottom = Skyline.HazeBottom,
                IsBackdrop = true,
            },
        };
}
