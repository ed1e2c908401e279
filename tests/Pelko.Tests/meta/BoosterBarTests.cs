/*
 * Checks that the frame which points at a booster button is drawn beneath the button's count, and
 * that a gift's frame ends with its level. The helpers work on the list of interface draws of the
 * current frame: Frames finds the halos near a button, and FrameLiesUnderTheCount compares their
 * positions in the list with that of the count.
 */
using Name = Pelko.Meta.PurchasableResource.Name;

namespace Pelko.Tests.Meta;

public sealed class BoosterBarTests
{
    [Fact]
    public void AGiftsUseMeFrameLastsForItsLevelOnly()
    {
        using var game = TestGame.WithBoard("PGC0TT/:G bomb,2/.M d");
        game.ClickCell(1, 0);
        game.Click("Received/ok");
        game.Wait(0.5f);
        Assert.True(FrameLiesUnderTheCount(game, "bomb"));

        game.OpenLevel(TestGame.BoardLevel + 1);
        game.Wait(0.5f);
        Assert.Equal(Name.none, MainDux.State.forceBooster);
        Assert.Empty(Frames(game, "bomb"));
    }

    [Fact]
    public void TheLessonsPointerLiesUnderTheCount()
    {
        using var game = TestGame.Start();
        game.OpenLevel(12);
        game.Click("DailyGift/claim");
        game.Wait(5);
        Assert.True(FrameLiesUnderTheCount(game, "bomb"));
    }

    /// <summary>Whether a pulsing frame around the booster's button is drawn, and drawn before its count.</summary>
    static bool FrameLiesUnderTheCount(TestGame game, string booster)
    {
        var frames = Frames(game, booster);
        // Later draws cover earlier ones, so a lower index lies underneath. FindIndex gives -1
        // when the count is not drawn, which must not pass as an order.
        var count = Array.FindIndex(Draws(game), draw => draw.Source == Button(booster).m_count);
        return frames.Length > 0 && count >= 0 && frames.All(frame => frame < count);
    }

    /// <summary>
    /// Halos are matched by distance, as their name does not tell which button they surround.
    /// </summary>
    static int[] Frames(TestGame game, string booster) =>
        [
            .. Draws(game)
                .Index()
                .Where(draw =>
                    draw.Item.Source.Object.Name == "halo"
                    && Vector2.Distance(Middle(draw.Item.Source.Object), Middle(Button(booster).Object)) < 40
                )
                .Select(draw => draw.Index),
        ];

    static BoosterRenderer Button(string booster) =>
        World.All<BoosterRenderer>().Single(button => $"{button.boosterName}" == booster);

    static UIDraw[] Draws(TestGame game) => game.Runtime.Interface.Draws.ToArray();

    /// <summary>
    /// The rectangle is local to its object, so it is transformed before centres are compared.
    /// </summary>
    static Vector2 Middle(SceneObject target) => target.Rect.Area.Transformed(target.WorldMatrix).Center;
}
