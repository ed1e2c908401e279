namespace Pelko.Tests.App;

public sealed class SplashTests
{
    [Fact]
    public void TheSplashWaitsAQuarterSecondThenItsBarFollowsTheMainSceneUntilItIsGone()
    {
        using var game = TestGame.Start(new TestSetup { WithSplash = true });
        var splash = World.Find<SplashScreenController>()!;
        List<(double Seconds, float Fill, bool HasMain)> frames = [];
        while (World.Find<SplashScreenController>(includeInactive: true) is not null)
        {
            frames.Add(
                (game.FramesPlayed / 60.0, splash.m_loader.FillAmount, MainDux.InstanceOrNull is not null)
            );
            Assert.InRange(game.FramesPlayed, 0, 60);
            game.Step();
        }

        // Nothing loads in the first quarter of a second.
        Assert.All(
            frames.Where(it => it.Seconds < 0.25),
            it => Assert.Equal((0, false), (it.Fill, it.HasMain))
        );
        // Then the bar follows the main scene as it is composed, never falling back, and the main scene
        // replaces the splash in a later frame than the one that began it.
        var loading = frames.SkipWhile(it => it.Fill == 0).ToList();
        Assert.False(loading[0].HasMain);
        Assert.Equal(1, loading[^1].Fill);
        Assert.All(loading.Zip(loading.Skip(1)), step => Assert.True(step.Second.Fill >= step.First.Fill));
        Assert.NotNull(MainDux.InstanceOrNull);
    }

    [Fact]
    public void TheQuarterSecondIsTheClocksSoThatASlowFirstFrameDoesNotLengthenIt()
    {
        using var game = TestGame.Start(new TestSetup { WithSplash = true });
        var splash = World.Find<SplashScreenController>()!;
        game.Step();
        // The first frame took long to show, and the game's own time went on less than that after it.
        game.Clock.Advance(TimeSpan.FromSeconds(0.25));
        game.Step();

        Assert.True(splash.m_loader.FillAmount > 0);
    }

    [Fact]
    public void TheHomeScreenIsThereWholeWithTheFirstFrameThatShowsTheScene()
    {
        using var game = TestGame.Start(new TestSetup { WithSplash = true });
        game.WaitUntil(() => Pelko.Desktop.InterfacePass.LastCover(game.Runtime.Interface.Draws) < 0);

        var play = game
            .Runtime.Interface.Draws.ToArray()
            .Where(draw =>
                draw.Source is Label && draw.Source.Object.FindAbove<Button>()?.Object.Name == "play"
            )
            .Select(draw => draw.Alpha);
        Assert.Equal([1f], play);
        Assert.NotNull(game.FindButton("Home/play"));
    }
}
