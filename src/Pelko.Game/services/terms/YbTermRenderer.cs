namespace Pelko.Services;

/// <summary>Shows its panel for as long as the terms of use are not accepted.</summary>
public sealed class YbTermRenderer : Component
{
    protected override void OnStart() =>
        YbTermService
            .Instance.termAcceptObservable.Subscribe(accepted =>
                Get<GameObjectVisibility>().SetVisible(!accepted)
            )
            .Until(Destroyed);
}
