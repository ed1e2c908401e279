namespace Pelko.App;

/// <summary>Passes a call on, as from an animation event or a button.</summary>
public sealed class ProxyEvent : Component
{
    public required Action noParamA { get; init; }

    public void evNoParamA() => noParamA();
}
