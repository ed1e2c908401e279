namespace Pelko.DevTools;

/// <summary>Starts its part of the interface shown or hidden, as one switch says; off makes for clean pictures.</summary>
public sealed class EdUIToggler : Component
{
    public static ref bool isVisible => ref Runtime.Local<Switch>().isOn;

    protected override void OnStart() =>
        (Object.Find<CanvasGroup>() ?? Object.With(new CanvasGroup()).Get<CanvasGroup>()).Alpha = isVisible
            ? 1
            : 0;

    sealed class Switch
    {
        public bool isOn = true;
    }
}
