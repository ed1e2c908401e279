namespace Pelko.App;

/// <summary>On Android, the back key quits the game.</summary>
public sealed class YbBackButtonQuit : Component
{
    protected override void OnUpdate()
    {
        if (Device.IsAndroid && Runtime.Current.Input.BackPressed)
            Runtime.Current.RequestQuit();
    }
}
