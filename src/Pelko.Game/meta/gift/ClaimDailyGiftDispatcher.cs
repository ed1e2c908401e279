namespace Pelko.Meta;

/// <summary>Claims today's gift, and returns to the level.</summary>
public sealed class ClaimDailyGiftDispatcher : ClickDispatcher
{
    const float ReturnDelay = 2;

    public override void Click()
    {
        if (!MainDux.State.dailyGift.open)
            return;
        MainDux.Dispatch(DailyGiftReducer.ActionCreator.Claim());
        Animate(new Vector3(1, 0, 1), Vector3.One, 1, Ease.CubicIn, scale => Object.LocalScale = scale);

        // Whatever the player has opened meanwhile stays open.
        var panel = MainDux.State.panel;
        After(
            ReturnDelay,
            () =>
            {
                if (MainDux.State.panel == panel)
                    Open(Panel.Type.HUD);
            }
        );
    }
}
