namespace Pelko.Tests.App;

public sealed class SplashTests
{
    [Fact]
    public void TheSplashWaitsAQuarterSecondThenItsBarFollowsTheMainSceneInStepsUntilItIsGone()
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
        // Then the bar fills a step further in each of several frames, and the main scene replaces the splash.
        var filling = frames.Select(it => it.Fill).SkipWhile(fill => fill == 0).ToList();
        Assert.InRange(filling.Count, 3, 10);
        Assert.All(
            filling.Zip(filling.Skip(1)),
            step => Assert.InRange(step.Second - step.First, 0.05f, 0.5f)
        );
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
}
