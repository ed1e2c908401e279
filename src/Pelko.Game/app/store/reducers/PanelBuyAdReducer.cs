/*
 * Keeps the offer and the player's answer to it in state.panelBuyAd. Open installs the offer built
 * by ActionCreator.Open; Validate and Close both end it, and differ only in the answer left
 * behind. That answer is written into the same object, so after closing, its id and validate tell
 * together what was chosen for which offer.
 */
namespace YbDux;

/// <summary>The panel that offers something for coins or for an advert.</summary>
public static class PanelBuyAdReducer
{
    public enum ActionType
    {
        open,
        close,
        validate,
    }

    public sealed record Action(
        ActionType actionType,
        PanelBuyAd? data = null,
        PanelBuyAd.eValidate validate = PanelBuyAd.eValidate.None
    );

    public static class ActionCreator
    {
        public static Action Open(
            string id,
            string titleKey,
            string descKey,
            string boosterName,
            int coinsPrice,
            bool withAd
        ) =>
            new(
                ActionType.open,
                new PanelBuyAd
                {
                    id = id,
                    active = true,
                    title = titleKey,
                    desc = descKey,
                    boosterName = boosterName,
                    coinsAmount = coinsPrice,
                    withAd = withAd,
                }
            );

        public static Action Close() => new(ActionType.close);

        public static Action Validate(PanelBuyAd.eValidate validate) =>
            new(ActionType.validate, validate: validate);
    }

    public sealed class Reducer : Reducer<State, Action>
    {
        public override State Reduce(State state, Action action)
        {
            switch (action)
            {
                // The pattern needs an offer: open without data matches no case and leaves the
                // state as it was.
                case { actionType: ActionType.open, data: { } offer }:
                    state.panelBuyAd = offer;
                    offer.validate = PanelBuyAd.eValidate.None;
                    break;
                // Close carries the default None and so wipes any answer, while validate stores
                // the one it was given.
                case { actionType: ActionType.close or ActionType.validate }:
                    state.panelBuyAd.active = false;
                    state.panelBuyAd.validate = action.validate;
                    break;
            }
            return state;
        }
    }
}
