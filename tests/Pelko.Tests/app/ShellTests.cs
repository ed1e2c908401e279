/*
 * Checks the back key on a whole game and the frame rate event on a bare host that holds just that
 * component. Both are driven by simulated input and time, so the results do not depend on the
 * machine.
 */
namespace Pelko.Tests.App;

/// <summary>The frame around the game: the back key and the wait for a steady frame rate.</summary>
public sealed class ShellTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheBackKeyQuitsOnlyOnAndroid(bool isAndroid)
    {
        using var game = TestGame.Start(
            new TestSetup { Device = device => device with { IsAndroid = isAndroid } }
        );

        game.Runtime.Input.Back();
        game.Step();

        Assert.Equal(isAndroid, game.Runtime.QuitRequested);
    }

    /// <summary>
    /// Five samples end after 0.5 s, so a sample lasts 0.1 s, and one slow second moves the event
    /// to 1.5 s. With six slow seconds the timeout comes first, at about 5.1 s.
    /// </summary>
    [Theory]
    [InlineData(0, 0.5)]
    [InlineData(1, 1.5)]
    [InlineData(6, 5.1)]
    public void TheFrameRateEventFiresOnceAfterFiveGoodSamplesOrItsTimeout(float slowSeconds, double firesAt)
    {
        using var host = new HeadlessHost { FrameRate = 20 };
        List<double> fired = [];
        new SceneObject().With(new FPSTargetEvent { m_onTargetReach = () => fired.Add(Time.Now) }).Spawn();

        host.Wait(slowSeconds);
        host.FrameRate = 60;
        // Runs on past the timeout even when the event came early, so that a second firing would
        // be caught.
        host.Wait(6);

        Assert.Equal(firesAt, Assert.Single(fired), tolerance: 0.15);
    }
}
