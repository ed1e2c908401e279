/*
 * Plays levels to their win and then presses the buttons of the success panel, checking the score,
 * the open panel and the boosters owned. ReachOffers brings a running game to that point and hands
 * back the score and the offer of that moment, so the tests call it before they click a
 * multiplier. The clicks go through TestGame, while the assertions read the state that MainDux
 * shares with the whole game.
 */
namespace Pelko.Tests.Meta;

/// <summary>The multipliers after a win, and the ways on from them.</summary>
public sealed class SuccessScreenTests
{
    static int Score => MainDux.State.score.amount;

    [Fact]
    public void EachWinPaysOneMultiplierAndLeadsToTheNextLevel()
    {
        using var game = TestGame.Start();
        game.OpenLevel(1);

        var before = ReachOffers(game);
        // Found before collect is clicked, so that the later click still aims at this button. The
        // score may then grow by continueMult alone, not by both multipliers.
        var advert = game.FindButton("Success/watch")!.Value;
        game.Click("Success/collect");
        game.Click(advert);
        game.WaitForBuild();
        Assert.Equal(2, MainDux.State.LevelNumber);
        Assert.Equal(before.Score + before.Offer.continueMult, Score);

        before = ReachOffers(game);
        game.Click("Success/watch");
        game.WaitUntil(() => game.FindButton("Success/next") is not null);
        // A direct call once the next button is there. The total checked below has room for
        // adsMult just once.
        World.Get<ScoreMultiplierBuyWidget>().Multiply();
        game.Wait(3);
        game.Click("Success/next");
        game.WaitForBuild();
        Assert.Equal(3, MainDux.State.LevelNumber);
        Assert.Equal(before.Score + before.Offer.adsMult, Score);
    }

    [Fact]
    public void GoingHomeWhileThePointsFlyStaysHome()
    {
        using var game = TestGame.WithBoard("PC0T/.M d");
        ReachOffers(game);

        game.Click("Success/collect");
        // Puts the home click after collect has begun its work. The five seconds that follow give
        // a late move to the next level time to show itself.
        game.Wait(1.8f);
        game.Click("Success/home");
        game.Wait(5);

        Assert.Equal(Panel.Type.home, MainDux.State.panel.type);
    }

    [Fact]
    public void TheLastPlayableLevelLeadsToTheEndNoticeAndThenHome()
    {
        using var game = TestGame.WithBoard("PC0T");
        game.OpenLevel(LevelService.Instance.GetTotalLevel() - 1);
        ReachOffers(game);

        game.Click("Success/collect");
        game.Click("NoMoreLevel/home");
        game.WaitForBuild();

        Assert.Equal(Panel.Type.home, MainDux.State.panel.type);
    }

    [Fact]
    public void AGiftAdvertStartedWhileThePointsFlyIsRewarded()
    {
        var setup = new TestSetup
        {
            Config = """{"adForGift": {"activeFromLevel": 1, "_gifts": "bomb:2"}}""",
        };
        using var game = TestGame.WithBoard("PC0T/.M d", setup);
        ReachOffers(game);

        game.Click("Success/collect");
        game.WatchAdvert("Success/gift");
        game.Click("Received/ok");
        game.Click("Success/next");

        Assert.Equal(2, game.Owned(PurchasableResource.Name.bomb));
    }

    [Fact]
    public void ThePraiseIsStampedOnWithoutAFadedGhostOfItselfFirst()
    {
        using var game = TestGame.WithBoard("PC0T/.M d");
        game.PlaySolution();
        game.WaitUntil(() => MainDux.State.panel.type == Panel.Type.success, seconds: 15);
        var praise = World.Get<SuccessCircleFX>();

        var shown = new List<(float Scale, float Alpha)>();
        // Scale and alpha are noted frame by frame, because a ghost seen for a single frame would
        // slip through a check of the end state alone.
        for (var frame = 0; frame < 120; frame++)
        {
            game.Step();
            shown.Add((praise.m_banner.LocalScale.X, praise.m_bannerCanvas.Alpha));
        }

        // Large, it is as good as unseen; it is seen once it has nearly landed, and lands whole.
        Assert.All(shown.Where(it => it.Scale > 1.5f), it => Assert.InRange(it.Alpha, 0, 0.35f));
        Assert.Equal((1, 1), shown[^1]);
    }

    /// <summary>
    /// Solves the board and returns the score before a multiplier is paid, with the offer that
    /// applies to it. The next button must still be missing then, as it appears after a choice.
    /// </summary>
    static (int Score, ScoreService.Score Offer) ReachOffers(TestGame game)
    {
        game.PlaySolution();
        game.WaitUntil(() => MainDux.State.panel.type == Panel.Type.success, seconds: 15);
        game.Wait(2);
        Assert.Null(game.FindButton("Success/next"));
        return (Score, ScoreService.Current);
    }
}
