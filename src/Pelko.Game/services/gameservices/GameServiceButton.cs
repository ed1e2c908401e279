namespace Pelko.Services;

/// <summary>A button whose colour tells whether the player is signed in to the game services.</summary>
public abstract class GameServiceButton : Component
{
    /// <summary>While signed in.</summary>
    public required Color m_loginColor { get; init; }
    public required Color m_logoutColor { get; init; }
    public required Image m_image { get; init; }

    protected override void OnEnable() => GameServices.Instance.SignedIn.Subscribe(Refresh).Until(Disabled);

    protected virtual void Refresh(bool isSignedIn) =>
        m_image.Color = isSignedIn ? m_loginColor : m_logoutColor;
}
