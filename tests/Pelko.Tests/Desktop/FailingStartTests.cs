/*
 * Steps a headless host whose one component may throw on its updates, then asks FailingStart twice
 * whether to give up. The second check throws only for the row that is both failing and in sight.
 */
using Pelko.Desktop;

namespace Pelko.Tests.Desktop;

public sealed class FailingStartTests : IDisposable
{
    readonly HeadlessHost host = new();

    public void Dispose()
    {
        host.TakeErrors();
        host.Dispose();
    }

    [Theory]
    [InlineData(true, true, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void OnlyAStartThatKeepsFailingInSightIsGivenUp(bool fails, bool isVisible, bool isGivenUp)
    {
        new SceneObject().With(new Failing { Fails = fails }).Spawn();
        var start = new FailingStart(TimeSpan.FromMilliseconds(50));
        host.Step();
        host.Step();
        start.Check(isVisible);
        // The pause is twice the 50 ms given to FailingStart, so the second check falls past that
        // limit while the first falls at its start.
        Thread.Sleep(100);

        var failure = Record.Exception(() => start.Check(isVisible));

        Assert.Equal(
            isGivenUp ? "Mr. Pelko cannot reach its first screen: Nothing works." : null,
            failure?.Message
        );
    }

    sealed class Failing : Component
    {
        public bool Fails { get; init; }

        protected override void OnUpdate()
        {
            if (Fails)
                throw new InvalidOperationException("Nothing works.");
        }
    }
}
