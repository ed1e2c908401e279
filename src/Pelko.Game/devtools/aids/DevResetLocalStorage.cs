namespace Pelko.DevTools;

/// <summary>Deletes the device's preferences; the saved game is not touched.</summary>
public sealed class DevResetLocalStorage : ClickDispatcher
{
    public override void Click() => Preferences.DeleteAll();
}
