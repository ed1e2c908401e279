using System.Security.Cryptography;
using System.Text;

namespace Pelko.Services;

/// <summary>
/// Sign-in, saved games and leaderboards, kept in a folder. As a real service would, it answers a moment
/// later, with an error text when it has failed. The first one made outlives scene loads, together with the
/// object that it is on, so the player stays signed in.
/// </summary>
public sealed class GameServices : Singleton<GameServices>
{
    public const string LevelLeaderboard = "Level";
    const float Latency = 0.15f;

    readonly ReactiveProperty<bool> signedIn = new(false);
    readonly Subject<bool> logins = new();

    public bool IsSignedIn => signedIn.Value;

    /// <summary>Whether the player is signed in, now and at every change.</summary>
    public Observable<bool> SignedIn => signedIn;

    /// <summary>The end of each attempt to sign in: true when it succeeded.</summary>
    public Observable<bool> Logins => logins;

    /// <summary>False when a file stands where the folder should be.</summary>
    public bool IsAvailable => !File.Exists(Root);

    /// <summary>The folder of the saved games and leaderboards.</summary>
    public static string Root => Setup.Folder ?? Path.Combine(Device.DataFolder, "cloud");

    static GameServicesSetup Setup => Runtime.Local<GameServicesSetup>();

    // The device's identifier keys its save, so others see only a digest of it.
    CloudFolder Folder =>
        field ??= new(Root, Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(Device.Id)), 0, 3));

    protected override void OnCreate() => SceneLoader.Keep(Object);

    /// <summary>The term of the text that tells the player why the last sign-in failed.</summary>
    public string FailureTerm { get; private set; } = "cloud.signInFailed";

    public void SignIn()
    {
        FailureTerm = "cloud.signInFailed";
        Request(
            GameServiceOperation.SignIn,
            CreateFolder,
            error => logins.OnNext(signedIn.Value = error is null)
        );
    }

    /// <summary>A folder that cannot be made is no fault of the service's, and trying later will not mend it.</summary>
    void CreateFolder()
    {
        try
        {
            Folder.Create();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            FailureTerm = IsAvailable ? "cloud.folderRefused" : "cloud.notAFolder";
            Log.Warning($"The cloud folder {Root} cannot be used: {error.Message}");
            throw;
        }
    }

    public void SignOut() => signedIn.Value = false;

    /// <summary>
    /// On a conflict, <paramref name="onConflict"/> first receives this device's version as the base and the
    /// other device's as the remote one. Neither is dropped until a write settles it.
    /// </summary>
    public void OpenSavedGame(
        string name,
        Action<byte[], byte[]> onConflict,
        Action<SavedGame?, string?> done
    )
    {
        SavedGame? opened = null;
        Request(GameServiceOperation.Open, Open, error => done(error is null ? opened : null, error));

        void Open()
        {
            opened = Folder.Open(name);
            if (opened.Revision.Length > 0 && Folder.Unmerged(name) is { Length: > 0 } own)
                onConflict(own, opened.Revision);
        }
    }

    public void ReadSavedGame(SavedGame game, Action<byte[], string?> done) =>
        Request(GameServiceOperation.Read, null, error => done(error is null ? game.Revision : [], error));

    public void WriteSavedGame(SavedGame game, byte[] data, Action<string?> done) =>
        Request(GameServiceOperation.Write, () => Folder.Write(game, data), done);

    public void DeleteSavedGame(string name, Action<string?> done) =>
        Request(GameServiceOperation.Write, () => Folder.Delete(name), done);

    public void ReportScore(string leaderboard, int score) =>
        Request(GameServiceOperation.Write, () => Folder.ReportScore(leaderboard, score), null);

    /// <summary>Answers null when the scores cannot be had.</summary>
    public void LoadScores(string leaderboard, Action<LeaderboardScore[]?> done)
    {
        LeaderboardScore[]? scores = null;
        Request(GameServiceOperation.Read, () => scores = Folder.Scores(leaderboard), _ => done(scores));
    }

    void Request(GameServiceOperation operation, Action? work, Action<string?>? done) =>
        AfterUnscaled(
            Latency,
            () =>
            {
                var error = Attempt(operation, work);
                if (!Setup.Unanswered.HasFlag(operation))
                    done?.Invoke(error);
            }
        );

    string? Attempt(GameServiceOperation operation, Action? work)
    {
        if (!IsSignedIn && operation != GameServiceOperation.SignIn)
            return "not signed in";
        if (Setup.Failing.HasFlag(operation))
            return "service unavailable";
        try
        {
            work?.Invoke();
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return error.Message;
        }
    }
}
