using Pelko.Harness;

namespace Pelko.Tools;

/// <summary>
/// An action of a device that shares its cloud folder with another device of the same player. After it, both
/// are started again, and each must hold what the two agree on, without being asked about two equal saves.
/// </summary>
abstract class CloudAction(string name) : CrashAction(name)
{
    /// <summary>Without starting coins a new device has nothing of its own, and takes the cloud's progress.</summary>
    public override string? Config => """{"prices": {"startCoins": 0}}""";

    public override bool HasOtherDevice => true;

    /// <summary>The device signs in while the cloud is empty; the other one then uploads its progress.</summary>
    public override void Ready(Folders folders)
    {
        using (var device = Start(folders.Data, folders.Cloud, TimeSpan.Zero))
        {
            device.SignIn();
            Change(device);
        }
        using var other = Start(folders.OtherData, folders.Cloud, TimeSpan.Zero);
        UserService.SetLevelProgression(9);
        MainDux.Dispatch(WalletReducer.ActionCreator.Add(6000, WalletReducer.UnpackCoins));
        MainDux.Dispatch(WalletReducer.ActionCreator.Add(70, WalletReducer.UnpackScore));
        MainDux.Dispatch(BoosterReducer.ActionCreator.Add(PurchasableResource.Name.bomb, 4));
        RoomDBService.UnlockFloor(3);
        other.SignIn();
    }

    /// <summary>What the device itself does after signing in, and before the other device uploads.</summary>
    protected virtual void Change(TestGame device) { }

    public override IEnumerable<(string, object?)> Facts(TestGame game)
    {
        game.Sync();
        return
        [
            .. Ledger(),
            ("floor 3", RoomDBService.IsFloorUnlocked(3)),
            ("asks which save", game.FindButton("useCloud") is not null),
        ];
    }
}

/// <summary>A device that has sent nothing takes the other's progress from the cloud at its next start.</summary>
sealed class CloudImport() : CloudAction("cloud import")
{
    public override void Act(TestGame game) => game.Sync();
}

/// <summary>A device with progress of its own meets the other's in the dialog, and keeps one side.</summary>
sealed class CloudConflict(string name, string button) : CloudAction(name)
{
    protected override void Change(TestGame device) =>
        MainDux.Dispatch(WalletReducer.ActionCreator.Add(20, WalletReducer.UnpackCoins));

    public override void Lead(TestGame game) => game.WaitUntil(() => game.FindButton(button) is not null);

    public override void Act(TestGame game)
    {
        game.Click(button);
        game.Sync();
    }
}

/// <summary>
/// A device whose progress the other has taken wins a level, which goes to the leaderboard and up to the
/// cloud; the other device then takes it.
/// </summary>
sealed class CloudUpload() : CloudAction("cloud upload")
{
    public override void Ready(Folders folders)
    {
        using (var device = Start(folders.Data, folders.Cloud, TimeSpan.Zero))
        {
            MainDux.Dispatch(WalletReducer.ActionCreator.Add(300, WalletReducer.UnpackCoins));
            MainDux.Dispatch(BoosterReducer.ActionCreator.Add(PurchasableResource.Name.bomb, 2));
            device.SignIn();
        }
        using var other = Start(folders.OtherData, folders.Cloud, TimeSpan.Zero);
        other.SignIn();
    }

    public override void Lead(TestGame game)
    {
        game.Sync();
        LevelWin.PlayAllButTheLastMove(game);
    }

    public override void Act(TestGame game)
    {
        LevelWin.PlayTheLastMove(game);
        game.Sync();
    }

    public override IEnumerable<(string, object?)> Facts(TestGame game) =>
        [.. base.Facts(game), ("level moves", UserService.DALevelMoves.Get(LevelWin.Level))];

    public override bool IsOnTheWay(Fact[] before, Fact[] after, Fact[] read) =>
        LevelWin.IsPaidOnTheWay(before, after, read);
}
