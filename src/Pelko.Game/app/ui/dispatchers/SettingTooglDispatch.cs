namespace Pelko.App;

/// <summary>Flips a setting, or moves on to the next language.</summary>
public sealed class SettingTooglDispatch : ClickDispatcher
{
    public required Settings.Type type { get; init; }

    public override void Click() => MainDux.Dispatch(SettingsReducer.ActionCreator.toggle(type));
}
