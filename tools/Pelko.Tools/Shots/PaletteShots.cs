/*
 * Opens one level and photographs it once per entry of Palettes.All, switching colours by the
 * entry's index and waiting two seconds; the palette's name becomes the picture's name.
 */
using Pelko.Art;
using Pelko.Harness;

namespace Pelko.Tools;

/// <summary>One board in every palette.</summary>
public sealed class PaletteShots : IShotScript
{
    const int ShownLevel = 40;

    public void Run(Studio studio)
    {
        using var game = TestGame.Start(studio.Setup with { Config = LevelShots.Undisturbed });
        LevelShots.OpenClear(game, ShownLevel);
        foreach (var (index, palette) in Palettes.All.Index())
        {
            ColorDux.Dispatch(ColorReducer.ActionCreator.SetColorByIndex(index));
            game.Wait(2);
            studio.Take(palette.Name);
        }
    }
}
