namespace Pelko.App;

/// <summary>Closes the booster's info box.</summary>
public sealed class BoosterCloseDispatcher : ClickDispatcher
{
    public override void Click() => MainDux.Dispatch(BoosterActiveReducer.ActionCreator.Cancel());
}
