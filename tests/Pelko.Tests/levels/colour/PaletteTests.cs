/*
 * Checks which palette entry a level selects, and that the renderers listening to ColorDux take it
 * over. Show dispatches the level and steps the host, and the tests then compare the state and the
 * scene with the expected entry. The first test builds a small palette of its own, and the second
 * goes through the shipped one.
 */
namespace Pelko.Tests.Levels;

/// <summary>The choice of a palette entry and the renderers that show it.</summary>
public class PaletteTests
{
    [Fact]
    public void GroupsOfLevelsCycleThroughThePaletteAndALabelKeepsItsAlpha()
    {
        using var host = new HeadlessHost();
        // The red part differs from entry to entry (0, 0.25, 0.5, 0.75), so the label's colour
        // tells which one is shown.
        LevelColorController.ColorData[] palette =
        [
            .. Enumerable
                .Range(0, 4)
                .Select(i => new LevelColorController.ColorData
                {
                    name = $"{i}",
                    mainColor = Color.White,
                    uiColor = new Color(i / 4f, 1, 1),
                }),
        ];
        var label = new Label { Color = Color.White.WithAlpha(0.5f) };
        new SceneObject()
            .With(
                new ColorDux(),
                new LevelColorController { groupSize = 3, colorData = palette },
                label,
                new UIColorRenderer { type = UIColorRenderer.Type.text, preserveAlpha = true }
            )
            .Spawn();
        host.Step();

        // The entry is the level divided by the group size, wrapped round the palette: 11 / 3
        // gives 3, and 12 / 3 gives 4, which wraps to 0.
        foreach (var (level, entry) in new[] { (0, 0), (2, 0), (3, 1), (11, 3), (12, 0) })
        {
            Show(host, level);
            Assert.Same(palette[entry], ColorDux.State.colorData);
            // The palette's colours are opaque, so the 0.5 can come only from the label itself.
            Assert.Equal(palette[entry].uiColor.WithAlpha(0.5f), label.Color);
        }
    }

    [Fact]
    public void EveryShippedEntryReachesTheSkyTheGradingTheWaterAndTheAir()
    {
        using var game = TestGame.Start();
        var air = World.Get<ColorParticleRenderer>().Object;

        // The index of an entry serves as the level, so the shipped scene must give each level in
        // this range an entry of its own.
        foreach (var (level, entry) in World.Get<LevelColorController>().colorData.Index())
        {
            Show(game, level);
            Assert.Same(
                entry.overlay,
                World.Get<OverlayMaterialColorRenderer>().Get<MeshRenderer>().Material
            );
            Assert.Same(entry.lut, Camera.Main!.Get<ColorGrading>().Lut);
            Assert.Equal(entry.waterColor, World.Get<WaterColorRenderer>().material.Color);

            var weather = Assert.Single(air.Children);
            // Choosing the same level again must keep the weather object that is already there,
            // not replace it or add a second one.
            Show(game, level);
            Assert.Same(weather, Assert.Single(air.Children));
        }
    }

    static void Show(HeadlessHost host, int level)
    {
        // Dispatching changes the state; the two steps that follow let the renderers show it
        // before a test looks.
        ColorDux.Dispatch(ColorReducer.ActionCreator.SetColorByIndex(level));
        host.Step(2);
    }
}
