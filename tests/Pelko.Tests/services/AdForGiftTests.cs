/*
 * Checks when the success panel offers a gift for an advert, using a config with a first level of
 * 3 and a pause of 15 minutes. The game's clock is moved by hand, so the pause needs no real
 * waiting.
 */
namespace Pelko.Tests.Services;

public sealed class AdForGiftTests
{
    [Fact]
    public void TheGiftIsOfferedFromItsLevelAndAgainAfterItsPause()
    {
        const string config =
            """{"adForGift": {"pauseBeetweenGiftMinutes": 15, "activeFromLevel": 3, "_gifts": "bomb:2"}}""";
        using var game = TestGame.WithBoard("PC0T0T", new TestSetup { Config = config });
        Assert.False(IsOffered());

        game.OpenLevel(3);
        Assert.True(IsOffered());
        game.WatchAdvert("Success/gift");
        game.Click("Received/ok");
        Assert.Equal(2, game.Owned(PurchasableResource.Name.bomb));
        Assert.Equal("source Bomb 2 adForGift success-panel", game.Reported("resource")[^1]);

        // 14 minutes fall short of the pause, and one more completes the 15.
        game.Clock.Advance(TimeSpan.FromMinutes(14));
        Assert.False(IsOffered());
        game.Clock.Advance(TimeSpan.FromMinutes(1));
        Assert.True(IsOffered());

        bool IsOffered()
        {
            // Going through the empty panel makes success open afresh, so the offer is decided
            // anew at each call.
            foreach (var panel in new[] { Panel.Type.empty, Panel.Type.success })
            {
                game.Dispatch(PanelReducer.ActionCreator.openPanel(panel));
                game.Wait(1);
            }
            return game.FindButton("Success/gift") is not null;
        }
    }
}
