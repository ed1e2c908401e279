namespace Pelko.App;

/// <summary>Switches whether gestures that begin on the interface are reported.</summary>
public sealed class UICompatibility : Component
{
    public void SetCompatibility(bool value) => Gestures.ReportOverInterface = value;
}
