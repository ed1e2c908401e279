namespace Pelko.Levels;

/// <summary>Hides a control on a device without a vibrator.</summary>
public sealed class HideOnTapticNotSupported : Component
{
    protected override void OnStart() => Object.Active = Device.Haptics.HasVibrator;
}
