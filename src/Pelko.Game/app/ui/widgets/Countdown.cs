namespace Pelko.App;

/// <summary>Runs an action once it has been enabled for a while.</summary>
public sealed class Countdown : Component
{
    public required float seconds { get; init; }
    public required Action elapsed { get; init; }

    protected override void OnEnable() => After(seconds, elapsed).Until(Disabled);
}
