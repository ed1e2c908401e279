namespace Pelko.Tests.Levels;

/// <summary>The steps of a win, and the clocks that they keep.</summary>
public class WinSequenceTests
{
    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void ThePopAndTheExitKeepUnscaledTimeWhileTheCollectStageWaitsForGameTime(float scale)
    {
        var haptics = new TimedHaptics();
        using var game = TestGame.WithBoard(
            "PC0T",
            new TestSetup { Device = device => device with { Haptics = haptics } }
        );
        if (!Taptic.IsOn)
            MainDux.Dispatch(SettingsReducer.ActionCreator.toggle(Settings.Type.taptic));
        double? wonAt = null;
        NavSimulator.Instance.m_onSimulationEnd += () => wonAt ??= game.IsWon ? Time.UnscaledNow : null;

        game.Push(GridPos.right);
        Time.Scale = scale;
        var exitAt = TimeOf(() => MainDux.State.panel.type == Panel.Type.empty);
        Assert.NotNull(wonAt);
        AssertAbout(0.1, haptics.PoppedAt - wonAt);
        AssertAbout(0.4, exitAt - wonAt);

        var collectAt = TimeOf(() => MainDux.State.panel.type == Panel.Type.collect);
        if (scale == 0)
        {
            Assert.Null(collectAt);
            exitAt = Time.UnscaledNow;
            Time.Scale = 1;
            collectAt = TimeOf(() => MainDux.State.panel.type == Panel.Type.collect);
        }
        AssertAbout(0.25, collectAt - exitAt);

        // Within one frame of the time, since timers fire at the first frame that reaches it.
        void AssertAbout(double expected, double? actual) =>
            Assert.InRange(actual ?? double.NaN, expected - 1e-4, expected + 1 / game.FrameRate + 1e-4);

        // The unscaled time of the first frame, in the next second, at which it holds.
        double? TimeOf(Func<bool> holds)
        {
            for (var frame = 0; frame < game.FrameRate; frame++, game.Step())
                if (holds())
                    return Time.UnscaledNow;
            return null;
        }
    }

    sealed class TimedHaptics : IHaptics
    {
        public double? PoppedAt { get; private set; }
        public bool HasVibrator => true;

        public void Pop() => PoppedAt ??= Time.UnscaledNow;

        public void Peek() { }

        public void Vibrate(ReadOnlySpan<long> pattern) { }
    }
}
