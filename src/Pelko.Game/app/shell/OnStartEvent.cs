namespace Pelko.App;

/// <summary>Runs an action when it starts.</summary>
public sealed class OnStartEvent : Component
{
    public required Action onStart { get; init; }

    protected override void OnStart() => onStart();
}
