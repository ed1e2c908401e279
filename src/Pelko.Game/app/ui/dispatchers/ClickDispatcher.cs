namespace Pelko.App;

/// <summary>Turns the clicks of the button beside it into actions.</summary>
public abstract class ClickDispatcher : Component
{
    /// <summary>Off when something other than its own button calls <see cref="Click"/>.</summary>
    public bool autoBindClick { get; init; } = true;

    public abstract void Click();

    protected static void Open(Panel.Type type) =>
        MainDux.Dispatch(PanelReducer.ActionCreator.openPanel(type));

    protected static void ClosePanel() => MainDux.Dispatch(PanelReducer.ActionCreator.closePanel());

    protected override void OnStart()
    {
        if (autoBindClick)
            UIUtil.GetClickObserver(Object, Click);
    }
}
