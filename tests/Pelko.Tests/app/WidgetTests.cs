/*
 * Checks the hard level announcement in a running game, and the two-digit mesh display on a bare
 * headless host.
 */
namespace Pelko.Tests.App;

/// <summary>The widgets that tell the player about the level.</summary>
public sealed class WidgetTests
{
    [Fact]
    public void AHardLevelIsAnnouncedOncePerOpening()
    {
        // Only level 2 is hard, so level 3 serves as the ordinary one at the end.
        var levels = Enumerable
            .Range(0, 5)
            .Select(number => new LevelData
            {
                number = number,
                difficulty = number == 2 ? 2 : 1,
                data = "PC0T0T",
            });
        using var game = TestGame.Start(new TestSetup { Levels = [.. levels] });
        game.OpenLevel(2);
        game.Click("hard level");

        // Pausing and resuming stays within the same opening, so the announcement must not return.
        // Opening level 2 again is a new opening and must bring it back.
        game.Click("HUD/pause");
        game.Click("Pause/resume");
        game.Wait(1);
        Assert.False(IsAnnounced());

        game.OpenLevel(2);
        Assert.True(IsAnnounced());
        game.OpenLevel(3);
        Assert.False(IsAnnounced());

        bool IsAnnounced() => game.VisibleTexts().Contains(TranslationHelper.Text("level.hard"));
    }

    [Theory]
    [InlineData(7, "7")]
    [InlineData(10, "10")]
    [InlineData(42, "42")]
    [InlineData(150, "99")]
    [InlineData(-3, "0")]
    public void DigitMeshesShowANumberFromZeroToNinetyNine(int number, string shown)
    {
        using var host = new HeadlessHost();
        var meshes = Pelko.Art.Digits.Meshes.ToList();
        var root = new SceneObject();
        // Initialisers run in written order, so the digits join the root as left, centre, right,
        // and the check below reads them in that order.
        var group = new UITextMeshGroup
        {
            uITextMeshLeft = Digit(),
            uITextMeshCenter = Digit(),
            uITextMeshRight = Digit(),
        };
        root.With(group).Spawn();
        host.Step(2);

        group.number = number;
        host.Step(2);

        // A mesh's index in the list is the digit it shows, so joining the indices spells the
        // number. A lone digit must leave just one renderer to be found; 150 is held to 99 and -3
        // to 0.
        Assert.Equal(
            shown,
            string.Concat(root.FindBelow<MeshRenderer>().Select(digit => meshes.IndexOf(digit.Mesh!)))
        );

        UITextMesh Digit()
        {
            var digit = new UITextMesh { numbers = meshes };
            root.Add(new SceneObject().With(new MeshRenderer(), digit));
            return digit;
        }
    }
}
