namespace Pelko.App;

/// <summary>Makes a click felt, on a device that can.</summary>
public sealed class TapticDispatcher : ClickDispatcher
{
    public override void Click()
    {
        if (!Device.Haptics.HasVibrator || !MainDux.State.settings.tapticOn)
            return;
        Log.Info("vibrate");
        Device.Haptics.Pop();
    }
}

/// <summary>Makes a click heard.</summary>
public sealed class SFXDispatcher : ClickDispatcher
{
    public required SoundManager.Type audioType { get; set; }

    public override void Click() => SoundManager.DirectPlay(audioType, 0);
}
