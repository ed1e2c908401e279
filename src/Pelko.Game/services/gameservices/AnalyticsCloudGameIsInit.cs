namespace Pelko.Services;

/// <summary>Tells analytics whether the player is signed in to the game services.</summary>
public sealed class AnalyticsCloudGameIsInit : Component
{
    protected override void OnStart() =>
        GameServices
            .Instance.Logins.Prepend(GameServices.Instance.IsSignedIn)
            .Subscribe(isIn => YbAnalytics.SetDim(isIn ? CloudUse.Enable : CloudUse.Disable))
            .Until(Destroyed);
}
