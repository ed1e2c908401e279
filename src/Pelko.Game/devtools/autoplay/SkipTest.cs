namespace Pelko.DevTools;

/// <summary>Asks a running autoplay to stop, which the autoplay cannot do yet.</summary>
public sealed class SkipTest : Component
{
    protected override void OnStart() => HeroPuppet.InstanceOrNull?.cancelTest();
}
