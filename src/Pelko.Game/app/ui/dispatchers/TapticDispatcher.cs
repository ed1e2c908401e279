namespace Pelko.App;

/// <summary>Makes a click felt, on a device that can.</summary>
public sealed class TapticDispatcher : ClickDispatcher
{
    public override void Click()
    {
        if (!Device.Haptics.HasVibrator || !Taptic.IsOn)
            return;
        Log.Info("vibrate");
        Taptic.Pop();
    }
}
