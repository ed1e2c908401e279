namespace Pelko.App;

/// <summary>Enables a component when the next scene has loaded.</summary>
public sealed class ActiveComponentOnSceneLoad : Component
{
    public required Component component { get; init; }

    protected override void OnCreate() => SceneLoader.Loaded.Take(1).Subscribe(_ => component.Enabled = true).Until(Destroyed);
}

/// <summary>Passes a call on, as from an animation event or a button.</summary>
public sealed class ProxyEvent : Component
{
    public required Action noParamA { get; init; }

    public void evNoParamA() => noParamA();
}

/// <summary>Runs an action when it starts.</summary>
public sealed class OnStartEvent : Component
{
    public required Action onStart { get; init; }

    protected override void OnStart() => onStart();
}

/// <summary>Marks a state of the cover's animator; it does nothing by itself.</summary>
public sealed class CoverEvent : StateBehaviour;
