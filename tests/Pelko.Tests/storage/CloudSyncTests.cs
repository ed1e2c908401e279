/*
 * Runs two or three games in one process against a shared cloud folder and checks how their
 * progress is uploaded, imported and, where histories part, settled by a question to the player.
 * The static services answer for whichever device is current, so a test has to make a device
 * current, directly or through a helper such as Earn, Coins or Reopen, before it touches them. A
 * typical test earns different coins on a and b, syncs them in a chosen order, reopens both and
 * ends in AssertSettledOn. Faults are injected through the shared cloud setup, or by editing or
 * deleting the snapshot file.
 */
using System.Text.Json.Nodes;

namespace Pelko.Tests.Storage;

/// <summary>Two devices of one player, on one cloud folder.</summary>
public sealed class CloudSyncTests : IDisposable
{
    // Without starting coins a new device has nothing of its own to defend.
    static readonly TestSetup Fresh = new() { Config = """{"prices": {"startCoins": 0}}""", FrameRate = 20 };

    readonly TempFolder folder = new();
    /// <summary>
    /// The devices share this one object, so a fault set in Failing or Unanswered meets whichever
    /// device uses the cloud next, until it is set back to None.
    /// </summary>
    readonly GameServicesSetup cloud;
    readonly TestGame a;
    readonly TestGame b;

    /// <summary>Both devices are signed in and agree on 100 coins.</summary>
    public CloudSyncTests()
    {
        cloud = new GameServicesSetup { Folder = folder.Path };
        a = TestGame.OnCloud(cloud, seed: 1, Fresh with { Clock = new() });
        b = TestGame.OnCloud(cloud, seed: 2, Fresh with { Clock = new() });
        // The coins are earned before either device signs in, so a's sign-in has something to
        // upload and b, with nothing of its own, takes it over without a question.
        Earn(a, 100);
        a.SignIn();
        b.SignIn();
    }

    string SnapshotFile => Path.Combine(folder.Path, CloudSyncDB.c_snapshotFileName);
    /// <summary>
    /// The file is read and decoded afresh at each use, so an assertion sees what the cloud holds
    /// at that moment and not an earlier state.
    /// </summary>
    JsonObject Snapshot => CloudSyncDB.Instance.toDic(File.ReadAllBytes(SnapshotFile));

    public void Dispose()
    {
        a.Dispose();
        b.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void ProgressPassesBothWaysAndAnImportIsNotSentBack()
    {
        // Coins leaves b current, so the changes made through the static services further down are
        // b's, until a is restarted.
        Assert.Equal(100, Coins(b));
        // A value that is still its default travels too, or a side that is kept would keep the other's.
        Assert.Equal(
            [
                "highestCompletedLevel",
                "coins",
                "score",
                "booster",
                "room",
                "floor",
                "cloud_version",
                "_last_played",
                "cloud_lineage",
            ],
            Snapshot.Select(member => member.Key)
        );
        Assert.Equal(("0", "{}"), ((string?)Snapshot["score"], (string?)Snapshot["room"]));

        UserService.SetLevelProgression(9);
        RoomDBService.UnlockFloor(3);
        RoomDBService.UnlockItemRoom("lamp");
        MainDux.Dispatch(WalletReducer.ActionCreator.Add(70, WalletReducer.UnpackScore));
        MainDux.Dispatch(BoosterReducer.ActionCreator.Add(PurchasableResource.Name.bomb, 4));
        b.Sync();
        // This text is compared again after a has imported it, to show that the import caused no
        // upload in return.
        var uploaded = File.ReadAllText(SnapshotFile);

        a.Restart();
        var labStates = 0;
        // The first value is skipped so that the count holds just what follows the subscription.
        // The import brings a level, a floor and a room item, yet has to publish the room state
        // once.
        using var following = RoomService.state.Skip(1).Subscribe(_ => labStates++);
        a.Sync();

        Assert.Equal(1, labStates);
        Assert.Equal((9, 70), (UserService.highestCompletedLevel, MainDux.State.score.amount));
        Assert.Equal(4, BoosterReducer.Query.GetBooster(MainDux.State, PurchasableResource.Name.bomb).amount);
        Assert.True(RoomDBService.IsFloorUnlocked(3) && RoomDBService.IsItemRoomUnlocked("lamp"));
        // With level 9 completed, the screen has to name level 10, the next one, so the import
        // must also reach what is already shown.
        Assert.Contains(TranslationHelper.GetLevelWithNumnber(10), a.VisibleTexts());
        Assert.Equal(uploaded, File.ReadAllText(SnapshotFile));

        // The import was recorded: a later change goes up with no question asked.
        Earn(a, 5);
        Reopen(a);
        Reopen(b);
        AssertSettledOn(105);
    }

    [Theory]
    [InlineData("useDevice", 120, false)]
    [InlineData("useCloud", 101, false)]
    [InlineData("useDevice", 120, true)]
    [InlineData("useCloud", 101, true)]
    public void AConflictIsSettledOnceEitherWay(string button, int expected, bool writesRace)
    {
        // From the agreed 100 coins, a goes to 101 and uploads while b goes to 120 without having
        // read that, so neither side follows from the other.
        Earn(a, 1);
        a.Sync();
        Earn(b, 20);
        // Taking two lives leaves room for the count to rise by two. Just one more is expected
        // after the choice, so a conflict that was settled twice would show here.
        MainDux.Dispatch(LifeReducer.ActionCreator.TakeOneLife());
        MainDux.Dispatch(LifeReducer.ActionCreator.TakeOneLife());
        var lives = LifeService.Instance.GetLife();
        // With writesRace, b is given time to send its 120 against a's 101 in the running session;
        // without it, b meets the 101 when it starts again.
        if (writesRace)
            b.Sync();

        // Quitting at the question loses neither side.
        Reopen(b);
        Assert.Superset(new HashSet<string> { "120", "101" }, b.VisibleTexts().ToHashSet());
        b.Click(button);
        b.Sync();

        Assert.Equal((lives + 1, 1), (LifeService.Instance.GetLife(), MainDux.State.LevelNumber));
        Reopen(b);
        Reopen(a);
        AssertSettledOn(expected);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AChoiceWhoseUploadFailsIsNotAskedAgain(bool writesRace)
    {
        BringToTheQuestion(writesRace);

        // The upload of the choice fails, so the cloud stays without it over the next restart. The
        // device has to remember the answer itself and send 120 at the second restart, with no new
        // question.
        cloud.Failing = GameServiceOperation.Write;
        b.Click("useDevice");
        Reopen(b);
        cloud.Failing = GameServiceOperation.None;
        Reopen(b);

        Reopen(a);
        AssertSettledOn(120);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WhatIsEarnedBehindTheDialogStaysWithTheDevicesSide(bool writesRace)
    {
        BringToTheQuestion(writesRace);

        // These coins arrive after the question was put with 120. The device's side is what it
        // holds when it is uploaded, so 120 + 3 = 123 must come out, not the total the dialog was
        // opened with.
        Earn(b, 3);
        b.Click("useDevice");
        b.Sync();

        Reopen(a);
        AssertSettledOn(123);
    }

    [Theory]
    [InlineData("useDevice", 6000)]
    [InlineData("useCloud", 1000)]
    public void ASnapshotThatDoesNotFollowTheLastOneSeenIsAskedAbout(string button, int expected)
    {
        // a builds on b's upload, so the history that a's choice must follow is both devices'.
        Earn(b, 5900);
        b.Sync();
        Reopen(a);
        UserService.SetLevelProgression(9);
        a.Sync();
        // With the snapshot gone, the next device to sign in starts a new history in the folder,
        // one that knows nothing of a's and b's 6000 coins.
        File.Delete(SnapshotFile);
        // This device does without the Fresh setup and so has starting coins of its own, which its
        // sign-in uploads as 1000.
        using var fresh = TestGame.OnCloud(cloud, seed: 3);
        fresh.SignIn();
        Assert.Equal("1000", (string?)Snapshot["coins"]);

        Reopen(a);
        Assert.Superset(new HashSet<string> { "6,000", "1,000" }, a.VisibleTexts().ToHashSet());
        a.Click(button);
        a.Sync();

        // Whatever the player chose follows everything that either side had seen.
        Reopen(b);
        AssertSettledOn(expected);
        Reopen(fresh);
        Assert.Equal((false, expected), (IsAsking(fresh), Coins(fresh)));
    }

    /// <summary>
    /// Level and coins must come from the same side: 0 and 1000 are the new device's, 7 and 100 the
    /// cloud's. A merge that took the better of each would give 7 and 1000 and fail both cases.
    /// </summary>
    [Theory]
    [InlineData("useDevice", 0, 1000)]
    [InlineData("useCloud", 7, 100)]
    public void ASideThatIsKeptIsKeptWholeOnEveryDevice(string button, int level, int coins)
    {
        // The constructor used b last, so without this the level would be set on the wrong device.
        a.Runtime.MakeCurrent();
        UserService.SetLevelProgression(7);
        a.Sync();
        using var fresh = TestGame.OnCloud(cloud, seed: 3);
        fresh.SignIn();

        Assert.Contains(TranslationHelper.Text("conflict.new"), fresh.VisibleTexts());
        Assert.Contains(TranslationHelper.GetLevelWithNumnber(7), fresh.VisibleTexts());
        fresh.Click(button);
        fresh.Sync();

        Reopen(a);
        Reopen(b);
        Assert.All(
            new[] { fresh, a, b },
            device => Assert.Equal((level, coins, false), (Level(device), Coins(device), IsAsking(device)))
        );
    }

    [Fact]
    public void ADeviceThatReachesTheSnapshotsProgressByItselfSendsNothing()
    {
        Earn(a, 7);
        a.Sync();
        var uploaded = File.ReadAllBytes(SnapshotFile);

        // b's own change does not get there before it has read a's.
        cloud.Failing = GameServiceOperation.Write;
        Earn(b, 7);
        b.Sync();
        cloud.Failing = GameServiceOperation.None;
        // b now reads a snapshot that equals its own 107 coins, reached separately. There is
        // nothing to choose between and nothing to send.
        Reopen(b);

        // Reopen left b current, so this is b's flag. Its unsent change counts as dealt with
        // although no write took place, which the unchanged bytes confirm.
        Assert.False(CloudSyncDB.Instance.DB.IsChange);
        Assert.Equal(uploaded, File.ReadAllBytes(SnapshotFile));
        AssertSettledOn(107);
    }

    [Theory]
    [InlineData("cloud_version_local")]
    [InlineData("cloud_unsent")]
    public void ADamagedSyncRecordLetsNoOtherHistoryInUnasked(string record)
    {
        // a gets ahead and b, behind, sends next: either a's upload is gone from the cloud, or it never got there.
        Earn(a, 5900);
        // Each record is damaged in the situation where it matters: for cloud_unsent a's write
        // fails, so a has something unsent; for the other record the write succeeds and the file
        // is then deleted.
        var isUnsent = record == "cloud_unsent";
        cloud.Failing = isUnsent ? GameServiceOperation.Write : GameServiceOperation.None;
        a.Sync();
        cloud.Failing = GameServiceOperation.None;
        if (!isUnsent)
            File.Delete(SnapshotFile);
        Earn(b, 50);
        b.Sync();

        a.Runtime.MakeCurrent();
        // Keys are stored as cipher texts, so the row is looked up by the encrypted name. Raising
        // its hash by one makes it fail its check, and it then reads as absent.
        using (var cipher = new YbAESStringCrypto(BuildSettings.Current.userStoreKey))
            SQLDB.manager.Execute(
                "UPDATE Document SET hash = hash + 1 WHERE key = ?",
                cipher.Encrypte(record)
            );
        Reopen(a);

        // Without its record a can't tell how b's 150 coins relate to its own, so it has to ask,
        // and must keep its 100 + 5900 = 6000 until the answer.
        Assert.Equal((true, 6000), (IsAsking(a), Coins(a)));
        a.Click("useDevice");
        a.Sync();
        Reopen(b);
        AssertSettledOn(6000);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADeviceThatMissedSeveralUploadsTakesTheLastWithoutAQuestion(bool wasDeleted)
    {
        // b last saw 100 coins and misses the uploads of 110, 120 and 130; the one after the loop
        // brings 140.
        for (var upload = 0; upload < 3; upload++)
        {
            Earn(a, 10);
            a.Sync();
        }
        Reopen(a);
        // After the deletion a's next upload creates the snapshot anew. It must still carry enough
        // history for b to find its own 100 coins in it, or b would be asked.
        if (wasDeleted)
            File.Delete(SnapshotFile);
        Earn(a, 10);
        a.Sync();

        Reopen(b);
        AssertSettledOn(140);
    }

    [Theory]
    [InlineData("""{"cloud_version": "5_5", "coins": "300"}""")]
    [InlineData("""{"coins": "300"}""")]
    public void ASnapshotWithoutItsHistoryIsTakenByANewDeviceAndBuiltOn(string json)
    {
        using (var cipher = new YbAESStringCrypto(BuildSettings.Delivered.cloudKey))
            File.WriteAllText(SnapshotFile, cipher.Encrypte(json));
        using var fresh = TestGame.OnCloud(cloud, seed: 3, Fresh with { Clock = new() });
        fresh.SignIn();
        Assert.Equal((false, 300), (IsAsking(fresh), Coins(fresh)));

        // The import alone could hide a missing history. Earning on top of it shows that the
        // device can also upload 300 + 5 and recognise that upload after a restart.
        Earn(fresh, 5);
        fresh.Sync();
        Reopen(fresh);
        Assert.Equal((false, 305, "305"), (IsAsking(fresh), Coins(fresh), (string?)Snapshot["coins"]));
    }

    [Fact]
    public void AnUploadThatWasNotHeardOfIsKnownAtTheNextStart()
    {
        Earn(a, 7);
        // The write takes effect in the folder but its success is not reported, so the snapshot
        // holds 107 while a has no confirmation of it.
        cloud.Unanswered = GameServiceOperation.Write;
        a.Sync();
        cloud.Unanswered = GameServiceOperation.None;
        Assert.Equal("107", (string?)Snapshot["coins"]);

        // Killed before hearing that the snapshot was replaced, and playing on before it is read again.
        a.Restart();
        Earn(a, 1);
        // a meets its own 107 in the cloud here. It has to recognise that upload as its own, or
        // 108 against 107 would look like a conflict with another device.
        a.Sync();

        Reopen(b);
        AssertSettledOn(108);
    }

    [Fact]
    public void RacingWritesOfTheSameProgressAreNotAskedAbout()
    {
        Earn(a, 7);
        a.Sync();
        // b earns the same 7 coins without having read a's upload, so its write meets a snapshot
        // with another history but equal progress.
        Earn(b, 7);
        var lives = LifeService.Instance.GetLife();
        b.Sync();
        b.Sync();

        Assert.Equal(lives, LifeService.Instance.GetLife());
        Reopen(a);
        AssertSettledOn(107);
        Assert.Empty(Directory.GetFiles(folder.Path, "*.unmerged"));
    }

    [Fact]
    public void DraftsLeftByAKilledWriteAreCleared()
    {
        Win(b, 3);
        var score = Assert.Single(Directory.GetFiles(folder.Path, "*.score", SearchOption.AllDirectories));
        // Each draft lies beside the file it would have replaced and bears that file's name with a
        // .tmp ending.
        string[] drafts = [$"{SnapshotFile}.99999-1.tmp", $"{score}.99999-1.tmp"];
        foreach (var draft in drafts)
            File.WriteAllText(draft, "half written");

        // A later write of each kind follows, the coin for the snapshot and level 4 for the score.
        // Win adds no coins, so the total ends at 100 + 1 = 101.
        Earn(b, 1);
        Win(b, 4);
        b.Sync();

        Assert.All(drafts, draft => Assert.False(File.Exists(draft)));
        Reopen(a);
        AssertSettledOn(101);
    }

    [Fact]
    public void ChangesStillGoUpAfterTheSceneIsLoadedAgain()
    {
        a.Runtime.MakeCurrent();
        // A load that is not additive replaces the running scene. If the watch for changes were
        // lost with it, the 7 coins earned afterwards would stay on the device.
        SceneLoader.Load(GlobalConfig.SCENE_SPLASH, additive: false);
        a.Sync();
        Earn(a, 7);
        a.Sync();

        Assert.Equal("107", (string?)Snapshot["coins"]);
    }

    [Fact]
    public void ThreeVersionsAreSettledByTwoQuestions()
    {
        Earn(a, 1);
        a.Sync();
        Earn(b, 20);
        b.Sync();
        // The first choice is made while writes fail, so it can't settle the versions in the
        // cloud, and both devices move on from there: b to 125 and a to 102.
        cloud.Failing = GameServiceOperation.Write;
        b.Click("useDevice");
        Earn(b, 5);
        b.Sync();
        cloud.Failing = GameServiceOperation.None;
        Earn(a, 1);
        a.Sync();

        // Three versions now stand: b's present 125, the 120 it tried to send earlier and a's 102.
        // b's own side is asked about against each of the others in turn.
        Reopen(b);
        Assert.Superset(new HashSet<string> { "125", "120" }, b.VisibleTexts().ToHashSet());
        b.Click("useDevice");
        b.Wait(1);
        Assert.Superset(new HashSet<string> { "125", "102" }, b.VisibleTexts().ToHashSet());
        b.Click("useDevice");
        b.Sync();

        Reopen(a);
        AssertSettledOn(125);
    }

    [Theory]
    [InlineData(GameServiceOperation.Open)]
    [InlineData(GameServiceOperation.Read)]
    [InlineData(GameServiceOperation.Write)]
    public void UnsentChangesOutliveFailuresAndRestarts(GameServiceOperation failing)
    {
        // Whichever cloud operation fails, a's 107 must survive the restart and the snapshot must
        // stay at 100. Once the fault is gone, a sync without a restart has to be enough to send
        // it.
        cloud.Failing = failing;
        Reopen(a);
        Earn(a, 7);
        a.Sync();
        Reopen(a);
        Assert.Equal((107, "100"), (Coins(a), (string?)Snapshot["coins"]));

        cloud.Failing = GameServiceOperation.None;
        a.Sync();
        Reopen(b);
        AssertSettledOn(107);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void UnsentChangesMeetTheOtherDevicesInTheDialog(bool wasSignedOut)
    {
        Earn(a, 7);
        // Earn left a current, so it is a that signs out. Either way its 107 coins stay unsent
        // while b uploads 150.
        if (wasSignedOut)
            GameCloudInit.Instance.SignOut();
        else
            cloud.Failing = GameServiceOperation.Write;
        a.Sync();
        cloud.Failing = GameServiceOperation.None;
        Earn(b, 50);
        b.Sync();

        if (wasSignedOut)
        {
            Reopen(a);
            Assert.False(GameCloudInit.Instance.IsLogged);
            a.SignIn();
        }
        a.Sync();

        Assert.True(IsAsking(a));
        // Until the player answers, neither side gives way: a keeps 107 and the cloud 150.
        Assert.Equal((107, "150"), (Coins(a), (string?)Snapshot["coins"]));
    }

    [Fact]
    public void AChangeDuringAWriteIsSentToo()
    {
        // Some of these fall between the start of a write and its end.
        for (var coins = 101; coins <= 125; coins++)
        {
            Earn(a, 1);
            a.Step();
            // The flag must still be up after each step. If the end of a write cleared it for
            // coins earned since that write began, the last of the 25 would not be sent.
            Assert.True(CloudSyncDB.Instance.DB.IsChange);
        }
        a.Sync();

        Assert.Equal("125", (string?)Snapshot["coins"]);
    }

    /// <summary>
    /// The null case stands for a file that can't be decrypted. The others decrypt but have a wrong
    /// shape or an unacceptable value, and one bad member refuses the whole snapshot: the readable
    /// 5 coins must not be taken either.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("[]")]
    [InlineData("""{"cloud_version": "x", "coins": "5", "score": 6}""")]
    [InlineData("""{"cloud_version": "x", "coins": "5", "score": "lots"}""")]
    [InlineData("""{"cloud_version": "x", "coins": "5", "booster": "{\"bomb\": \"[]\"}"}""")]
    [InlineData("""{"cloud_version": "x", "coins": "5", "booster": "{\"bomb\": \"{}\"}"}""")]
    [InlineData("""{"cloud_version": "x", "coins": "5", "room": "{\"lamp\": 1}"}""")]
    [InlineData("""{"cloud_version": "x", "coins": "5", "_last_played": "today"}""")]
    [InlineData("""{"cloud_version": "x", "coins": "-5"}""")]
    [InlineData("""{"cloud_version": "x", "coins": "5", "highestCompletedLevel": "62"}""")]
    [InlineData(
        """{"cloud_version": "x", "coins": "5", "booster": "{\"bomb\": \"{\\\"name\\\": 2, \\\"amount\\\": -3}\"}"}"""
    )]
    public void AnUnusableSnapshotIsToldOfOnceAndReplacedOnlyWhenThePlayerSaysSo(string? json)
    {
        using var cipher = new YbAESStringCrypto(BuildSettings.Delivered.cloudKey);
        // Encrypte returns null for null, so that case falls back to text that is no cipher text.
        var junk = cipher.Encrypte(json) ?? "not a cipher text";
        File.WriteAllText(SnapshotFile, junk);
        var notice = TranslationHelper.Text("cloud.unreadable.title");

        Reopen(a);
        Earn(a, 1);
        // Declining leaves the file as it is, and the sync that follows neither writes over it nor
        // reports it again, so a single error is found.
        a.Click("negative");
        a.Sync();

        Assert.Contains("cloud save cannot be read", Assert.Single(a.TakeErrors()));
        Assert.DoesNotContain(notice, a.VisibleTexts());
        Assert.Equal((101, junk), (Coins(a), File.ReadAllText(SnapshotFile)));

        Reopen(a);
        Assert.Contains(notice, a.VisibleTexts());
        // The player agrees while writes fail. The consent has to outlive that failure, so that
        // the later sync replaces the file without another notice.
        cloud.Failing = GameServiceOperation.Write;
        a.Click("positive");
        a.Sync();
        cloud.Failing = GameServiceOperation.None;
        a.Sync();
        Assert.Single(a.TakeErrors());

        Reopen(b);
        AssertSettledOn(101);
    }

    [Fact]
    public void AnOversizedSnapshotIsReadNoFurtherThanOneCanReach()
    {
        const int size = 64 << 20;
        File.WriteAllBytes(SnapshotFile, new byte[size]);

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        Reopen(a);
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;

        Assert.Contains("longer than", Assert.Single(a.TakeErrors()));
        Assert.Contains(TranslationHelper.Text("cloud.unreadable.title"), a.VisibleTexts());
        // Reading the whole file into one array would allocate 64 MiB on this thread by itself, so
        // a total below 32 MiB shows that the reading stopped early.
        Assert.True(allocated < size / 2, $"{allocated:N0} bytes allocated");
        Assert.Equal(size, new FileInfo(SnapshotFile).Length);
    }

    [Fact]
    public void TheLeaderboardKeepsEachDevicesBestLevelWhileSignedIn()
    {
        Win(a, 12);
        Win(a, 3);
        Win(b, 8);
        // b is current after its win, so it is b that signs out. Its level 30 must then stay off
        // the leaderboard, even after it signs in again below.
        GameCloudInit.Instance.SignOut();
        Win(b, 30);

        b.Click("settings");
        b.Click("leaderboard");
        b.Click("Leaderboard/signIn");
        b.Wait(1);

        Assert.Matches(@"1\|Player \w+\|Level 12\|2\|You\|Level 8", string.Join('|', b.VisibleTexts()));
    }

    [Fact]
    public void AFailedSignInIsToldAndNotRepeatedAtTheNextStart()
    {
        a.Click("settings");
        // On a device that is signed in, the same button signs out, which is why IsLogged is false
        // after the first click.
        a.Click("signIn");
        Assert.False(GameCloudInit.Instance.IsLogged);

        cloud.Failing = GameServiceOperation.SignIn;
        a.Click("signIn");
        a.Wait(1);
        Assert.Contains(TranslationHelper.Text("cloud.signInFailed"), a.VisibleTexts());

        cloud.Failing = GameServiceOperation.None;
        // The service works again here, so staying signed out shows that the failed attempt was
        // not stored as a wish to sign in.
        Reopen(a);
        Assert.False(GameCloudInit.Instance.IsLogged);
    }

    [Fact]
    public void ACloudFolderThatIsAFileIsToldAsTheCause()
    {
        var path = Path.Combine(folder.Path, "elsewhere");
        using var device = TestGame.OnCloud(new GameServicesSetup { Folder = path }, seed: 3);
        device.SignIn();
        // Signing in has created the folder; it is now replaced by a file of the same name, which
        // the restart has to report in the log and the next sign-in on screen.
        Directory.Delete(path, recursive: true);
        File.WriteAllText(path, "");

        device.Restart();
        Assert.Contains(device.LogLines, line => line.Contains($"{path} is a file"));
        device.Click("settings");
        device.Click("signIn");
        device.Wait(1);

        Assert.Contains(TranslationHelper.Text("cloud.notAFolder"), device.VisibleTexts());
        Assert.False(GameCloudInit.Instance.IsLogged);
    }

    static void Earn(TestGame device, int coins)
    {
        // The device stays current after the helper returns, and callers rely on that when they go
        // on to use the static services.
        device.Runtime.MakeCurrent();
        MainDux.Dispatch(WalletReducer.ActionCreator.Add(coins, WalletReducer.UnpackCoins));
    }

    static int Coins(TestGame device)
    {
        device.Runtime.MakeCurrent();
        return MainDux.State.coins.amount;
    }

    static int Level(TestGame device)
    {
        device.Runtime.MakeCurrent();
        return UserService.highestCompletedLevel;
    }

    static void Win(TestGame device, int level)
    {
        // Stepping the device makes it current, so that the event below is raised for it and not
        // for the one used before.
        device.Step();
        YbAnalyticsEvent.levelComplete(level, 10, 10);
        device.Wait(1);
    }

    static bool IsAsking(TestGame device) => device.FindButton("useCloud") is not null;

    static void Reopen(TestGame device)
    {
        // A restart alone would not do: the sync gives the device time to read the snapshot and
        // then to import, send or ask.
        device.Restart();
        device.Sync();
    }

    /// <summary>Leaves b asked to choose between its own 120 coins and the other device's 101.</summary>
    void BringToTheQuestion(bool writesRace)
    {
        Earn(a, 1);
        a.Sync();
        Earn(b, 20);
        if (writesRace)
            b.Sync();
        Reopen(b);
    }

    void AssertSettledOn(int coins)
    {
        // Neither device is synced here, so a caller has to reopen or sync them first; a device
        // that has not yet read the final snapshot fails the check.
        Assert.Equal((false, false), (IsAsking(a), IsAsking(b)));
        Assert.Equal((coins, coins, $"{coins}"), (Coins(a), Coins(b), (string?)Snapshot["coins"]));
    }
}
