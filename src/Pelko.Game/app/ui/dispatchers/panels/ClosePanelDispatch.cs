namespace Pelko.App;

/// <summary>Goes back to the panel before.</summary>
public sealed class ClosePanelDispatch : ClickDispatcher
{
    public override void Click() => ClosePanel();
}
