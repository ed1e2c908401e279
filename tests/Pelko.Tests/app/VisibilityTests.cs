/*
 * Sends a panel a series of show, hide and forced hide requests, then compares the content's
 * active state, the last value published and the number of close callbacks. Showing is delayed by
 * one second, so the time that passes between requests decides which of them take effect.
 */
namespace Pelko.Tests.App;

public sealed class VisibilityTests
{
    [Theory]
    [InlineData("show", true, 0)]
    [InlineData("show wait hide", false, 1)]
    [InlineData("show wait hide show", true, 0)]
    [InlineData("show hide", false, 0)]
    [InlineData("show wait hide force", false, 1)]
    public void TheLastRequestWins(string requests, bool endsShown, int closings)
    {
        using var host = new HeadlessHost();
        var content = new SceneObject();
        var panel = new GameObjectVisibility { m_content = content, m_showDelay = 1 };
        new SceneObject().With(panel).Add(content).Spawn();
        var (closed, published) = (0, false);
        panel.SetOnClose(() => closed++);
        panel.observer.Subscribe(visible => published = visible);

        // A wait of 2 seconds outlasts the delay, while other requests are 0.1 seconds apart. So
        // "show hide" withdraws the show before anything opened, and no closing is counted.
        foreach (var request in requests.Split(' '))
        {
            if (request != "wait")
                panel.SetVisible(request == "show", force: request == "force");
            host.Wait(request == "wait" ? 2 : 0.1f);
        }
        host.Wait(2);

        Assert.Equal((endsShown, endsShown, closings), (content.Active, published, closed));
    }
}
