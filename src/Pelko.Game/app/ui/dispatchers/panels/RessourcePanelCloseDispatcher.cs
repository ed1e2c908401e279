namespace Pelko.App;

/// <summary>Closes the panel that lists what was received.</summary>
public sealed class RessourcePanelCloseDispatcher : ClickDispatcher
{
    public override void Click() => MainDux.Dispatch(PanelRessourceReducer.ActionCreator.Close());
}
