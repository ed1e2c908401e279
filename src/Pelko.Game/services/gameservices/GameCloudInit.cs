namespace Pelko.Services;

/// <summary>
/// Signs the player in to the game services, by itself at start when the last sign-in succeeded. The first
/// one made outlives scene loads, together with the object that it is on.
/// </summary>
public sealed class GameCloudInit : Singleton<GameCloudInit>
{
    const string AutoInitKey = "cloudInit";

    readonly Ybl l = Ybl.SetLevel("GCI", Ybl.Level.verbose);

    public bool isAutoInit => Preferences.GetInt(AutoInitKey) == 1;
    public bool IsLogged => GameServices.Instance.IsSignedIn;

    public void SetAutoInit(bool b) => Preferences.Set(AutoInitKey, b ? 1 : 0);

    public void StartSignIn()
    {
        l.Trace("StartSignIn");
        var isAvailable = GameServices.Instance.IsAvailable;
        l.Trace("InitIfInstalled: ", isAvailable);
        if (isAvailable)
            SignIn();
        else
            Log.Warning($"The cloud folder {GameServices.Root} is a file, so the game stays signed out.");
    }

    public void SignIn()
    {
        SetAutoInit(false);
        GameServices.Instance.SignIn();
    }

    public void SignOut()
    {
        SetAutoInit(false);
        GameServices.Instance.SignOut();
        YbAnalytics.SetDim(CloudUse.Disable);
    }

    protected override void OnCreate()
    {
        SceneLoader.Keep(Object);
        GameServices.Instance.Logins.Subscribe(OnLogin).Until(Destroyed);
        l.Trace("Start is active: ", isAutoInit);
        if (isAutoInit)
            StartSignIn();
    }

    void OnLogin(bool succeeded)
    {
        l.Trace(succeeded ? "UserLoginSucceeded" : "UserLoginFailed");
        SetAutoInit(succeeded);

        // Levels won while signed out count too, or the leaderboard would wait for the next win.
        if (succeeded && UserService.highestCompletedLevel > 0)
            GameServices.Instance.ReportScore(
                GameServices.LevelLeaderboard,
                UserService.highestCompletedLevel
            );
    }
}
