/*
 * Signs the player in or out on a press and mirrors the result. The subscription made in the base
 * class calls Refresh with the signed-in state, which sets colour and label, while each failed
 * attempt raises a toast.
 */
namespace Pelko.Services;

/// <summary>The button that signs in and out.</summary>
public sealed class GameServiceLoginWidget : GameServiceButton
{
    public required LocalizedText m_text { get; init; }

    /// <summary>The terms that offer to sign in, and to sign out.</summary>
    public required string m_loginText { get; init; }
    public required string m_logoutText { get; init; }
    public required Sprite m_failureIcon { get; init; }

    /// <summary>
    /// Leaves the label alone: a sign-in is answered later, and Refresh runs once the state really
    /// changes.
    /// </summary>
    public void SwitchState()
    {
        if (GameCloudInit.Instance.IsLogged)
            GameCloudInit.Instance.SignOut();
        else
            GameCloudInit.Instance.SignIn();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Ends on disable, so enabling again does not stack a second toast per failure.
        GameServices
            .Instance.Logins.Where(succeeded => !succeeded)
            .Subscribe(_ => ReportFailure())
            .Until(Disabled);
    }

    protected override void Refresh(bool isSignedIn)
    {
        base.Refresh(isSignedIn);
        m_text.Term = isSignedIn ? m_logoutText : m_loginText;
    }

    /// <summary>
    /// FailureTerm is read when the failure arrives, since the next SignIn resets it.
    /// </summary>
    void ReportFailure() =>
        MainDux.Dispatch(
            ToastReducer.ActionCreator.presentToaster(
                TranslationHelper.Text(GameServices.Instance.FailureTerm),
                m_failureIcon
            )
        );
}
