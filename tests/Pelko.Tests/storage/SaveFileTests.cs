/*
 * Exercises the save file from outside: what survives a restart, what happens when the file is
 * foreign, damaged, refused or impossible to open, and what the player is told. Tests change the
 * data folder or inject write faults through SaveFault, restart the game and compare the services'
 * values with the files left behind. A save that can't be used is renamed and kept, so many tests
 * look for the numbered save-… names or put such a file back. Files are edited or replaced with
 * the game closed, because a running game holds the save and its log open.
 */
using Pelko.Tests.Desktop;

namespace Pelko.Tests.Storage;

public sealed class SaveFileTests
{
    [Fact]
    public void ProgressOnlyRisesAndTheFewestMovesAreKept()
    {
        using var game = TestGame.Start();
        // Level 5 is completed last, yet the highest stays 7. For level 7 the moves go 12, 9, 15,
        // and the fewest, 9, must be kept rather than the latest.
        foreach (var (level, moves) in new[] { (7, 12), (7, 9), (7, 15), (5, 4) })
            LevelService.Instance.Complete(new LevelData { number = level }, moves);
        RoomDBService.UnlockFloor(2);
        RoomDBService.UnlockItemRoom("lamp");
        var percent = UserService.AbPercent;

        game.Restart();

        Assert.Equal(7, UserService.highestCompletedLevel);
        Assert.Equal(9, UserService.DALevelMoves.Get(7));
        Assert.Equal([true, false], [RoomDBService.IsFloorUnlocked(2), RoomDBService.IsFloorUnlocked(3)]);
        Assert.True(RoomDBService.IsItemRoomUnlocked("lamp"));
        Assert.Equal(percent, UserService.AbPercent);
    }

    [Theory]
    [InlineData("another device")]
    [InlineData(" ")]
    [InlineData(null)]
    public void AnotherDevicesTableIsSetAsideAndThePlayerIsTold(string? identifier)
    {
        using var game = TestGame.Start(new() { Config = """{ "prices": { "startCoins": 100 } }""" });
        UserService.SetLevelProgression(7);
        var deviceId = Path.Combine(game.DataFolder, "device-id");
        var original = File.ReadAllText(deviceId);
        // The identifier is replaced, blanked or removed. In each case the save no longer matches
        // it and has to be treated as another device's.
        if (identifier is null)
            File.Delete(deviceId);
        else
            File.WriteAllText(deviceId, identifier);

        game.Restart();
        game.Wait(1);
        var aside = SQLDB.Instance.SetAsideAs!;
        Assert.Equal("save-another-device-1.db", aside);
        Assert.Contains(game.VisibleTexts(), text => text.Contains(aside));
        // The game goes on with a new save, which holds no levels and its own starting coins.
        Assert.Equal((0, 100), (UserService.highestCompletedLevel, game.Coins));
        // A blank or missing identifier must have been replaced by a usable one, or the new save
        // could not be matched at the next start.
        Assert.NotEqual("", File.ReadAllText(deviceId).Trim());

        // Nothing was written over: the old save and its identifier, put back, read as they were.
        game.Runtime.Dispose();
        File.Move(Path.Combine(game.DataFolder, aside), Path.Combine(game.DataFolder, SQLDB.FileName), true);
        File.WriteAllText(deviceId, original);
        game.Restart();
        Assert.Null(SQLDB.Instance.SetAsideAs);
        Assert.Equal(7, UserService.highestCompletedLevel);
    }

    [Fact]
    public void ASaveSetAsideComesBackWithItsIdentifierInPlaceOfOneThatHoldsNothingOfItsOwn()
    {
        using var game = TestGame.Start(new() { Config = """{ "prices": { "startCoins": 100 } }""" });
        UserService.SetLevelProgression(7);
        var deviceId = Path.Combine(game.DataFolder, "device-id");
        var original = File.ReadAllText(deviceId);
        File.WriteAllText(deviceId, "another device");
        // This start sets the level 7 save aside as number 1 and begins a new one for the changed
        // identifier.
        game.Restart();
        Assert.Equal(0, UserService.highestCompletedLevel);

        // With the first identifier back, the roles are reversed: the save in use no longer
        // matches and the one set aside does. The starting coins alone don't count as progress, so
        // the swap needs no question.
        File.WriteAllText(deviceId, original);
        game.Restart();
        game.Wait(1);

        Assert.Equal((7, 100), (UserService.highestCompletedLevel, game.Coins));
        Assert.Equal(
            ("save-another-device-1.db", "save-another-device-2.db"),
            (SQLDB.Instance.TakenBack, SQLDB.Instance.SetAsideAs)
        );
        Assert.Contains(game.VisibleTexts(), text => text.Contains("save-another-device-1.db"));
        Assert.False(File.Exists(Path.Combine(game.DataFolder, "save-another-device-1.db")));

        // Both names are reported for the one start that moved the files; the next start has
        // nothing to tell.
        game.Restart();
        Assert.Equal((null, null), (SQLDB.Instance.TakenBack, SQLDB.Instance.SetAsideAs));
        Assert.Equal(7, UserService.highestCompletedLevel);
    }

    [Theory]
    [InlineData("positive", 7, "save-put-aside-1.db")]
    [InlineData("negative", 9, null)]
    public void AnEarlierSaveThatReadsAgainBesideOneThatHoldsProgressIsOffered(
        string answer,
        int level,
        string? putAside
    )
    {
        using var game = TestGame.Start();
        UserService.SetLevelProgression(7);
        // Closing the game first means that the copy is taken from a finished save. Both copies
        // match the same identifier, and the one in use then goes on to level 9, so the two can be
        // told apart.
        game.Runtime.Dispose();
        var save = Path.Combine(game.DataFolder, SQLDB.FileName);
        File.Copy(save, Path.Combine(game.DataFolder, "save-another-device-1.db"));
        game.Restart();
        UserService.SetLevelProgression(9);
        // Left unanswered, the offer comes again at the next start, with what each save holds by then.
        game.Restart();
        game.Wait(1);

        Assert.Equal("save-another-device-1.db", SQLDB.Instance.Offered);
        Assert.Contains(
            game.VisibleTexts(),
            text =>
                text.Contains("save-another-device-1.db")
                && text.Contains(TranslationHelper.GetLevelWithNumnber(7))
                && text.Contains(TranslationHelper.GetLevelWithNumnber(9))
        );
        game.Click($"NativeAlert/{answer}");
        // Even a positive answer changes nothing in the running game; the saves are exchanged at
        // the next start.
        Assert.Equal(9, UserService.highestCompletedLevel);
        game.Restart();
        game.Wait(1);

        Assert.Equal(
            (level, null, putAside),
            (UserService.highestCompletedLevel, SQLDB.Instance.Offered, SQLDB.Instance.PutAsideAs)
        );
        // Either answer uses up the offer, so the old name is gone. The save that was not chosen
        // is kept under a put-aside name, but PutAsideAs reports it only when the save in use was
        // the one replaced.
        Assert.Empty(Directory.GetFiles(game.DataFolder, "save-another-device-*"));
        if (putAside is not null)
            Assert.Contains(game.VisibleTexts(), text => text.Contains(putAside));
        Assert.Single(Directory.GetFiles(game.DataFolder, "save-put-aside-*"));
        game.Restart();
        Assert.Equal(
            (level, null, null),
            (UserService.highestCompletedLevel, SQLDB.Instance.Offered, SQLDB.Instance.PutAsideAs)
        );
    }

    [Fact]
    public void WritesThatTheSaveRefusesAreKeptToldOfOnceAndSavedWhenItTakesThemAgain()
    {
        using var game = TestGame.Start(new() { Config = """{ "prices": { "startCoins": 100 } }""" });
        SaveFault.Break();
        game.Coins = 150;
        game.Wait(2);
        Assert.Contains(game.VisibleTexts(), text => text.Contains("cannot write your save"));
        game.Click("Alert/ok");
        game.Coins = 200;
        game.Wait(2);
        // The second refused write belongs to the same outage, so the notice that was closed must
        // not come back. The value itself is kept in memory and reads as 200.
        Assert.DoesNotContain(game.VisibleTexts(), text => text.Contains("cannot write your save"));
        Assert.Equal(200, UserService.Coins.Value);

        SaveFault.Mend();
        // The game tries a refused save again once a second, so a little over a second lets one
        // try through. Writes are then refused again, so the 200 read after the restart must have
        // been saved in this gap and not at the close.
        game.Wait(1.1f);
        SaveFault.Break();
        game.Restart();
        Assert.Equal(200, game.Coins);
        // Failed writes may be logged, but without stack traces, whose lines contain this text.
        Assert.DoesNotContain(game.LogLines, line => line.Contains("   at "));
    }

    [Fact]
    public void AFailingSaveIsTriedOnceASecondAndItsNoticeGoesOnceItIsWritten()
    {
        using var game = TestGame.Start();
        SaveFault.Break("score");
        var before = SaveFault.RowsWritten;
        // The unit of work sends both changes to the save as one try, so the rows counted up to
        // firstTry are those of a single attempt.
        using (UnitOfWork.Begin())
        {
            UserService.SetLevelProgression(3);
            UserService.Score.Set(40);
        }
        var firstTry = SaveFault.RowsWritten;
        game.Wait(3.5f);
        // Dividing the further rows by the rows of one try gives the number of tries. If one try
        // writes 2 rows, 6 more within 3.5 seconds make 3, which is one a second.
        Assert.Equal(3, (SaveFault.RowsWritten - firstTry) / (firstTry - before));
        Assert.Contains(game.VisibleTexts(), text => text.Contains("cannot write your save"));

        SaveFault.Mend();
        game.Wait(1);
        Assert.Contains("The save can be written again.", game.LogLines);
        game.Wait(1);
        Assert.DoesNotContain(game.VisibleTexts(), text => text.Contains("cannot write your save"));
    }

    [Fact]
    public void AQuitWhileTheSaveRefusesWritesAsksAndWaitsForTheSave()
    {
        using var game = TestGame.Start(new() { Config = """{ "prices": { "startCoins": 100 } }""" });
        // With nothing unsaved, closing the window ends the game at once and without a question.
        game.CloseWindow();
        Assert.True(game.Runtime.QuitRequested);

        foreach (var answer in (string[])["stay", "quit"])
        {
            game.Restart();
            SaveFault.Break();
            game.Coins = 150;
            game.Wait(2);
            game.Click("Alert/ok");
            game.CloseWindow();
            game.Wait(1);
            // The close is held back while changes are unsaved, and the question is shown instead;
            // the answer given below decides whether the game ends.
            Assert.False(game.Runtime.QuitRequested);
            Assert.Contains(
                game.VisibleTexts(),
                text => text.StartsWith("Your latest progress isn't saved yet")
            );

            game.Click($"UnsavedQuit/{answer}");
            Assert.Equal(answer == "quit", game.Runtime.QuitRequested);
        }
        game.Restart();
        // The player chose to quit with 150 coins unsaved, so the save still holds 100 and the log
        // has to say that changes were lost.
        Assert.Equal(100, game.Coins);
        Assert.Contains(
            game.LogLines,
            line => line.Contains("The game closed with changes that could not be saved")
        );

        SaveFault.Break();
        game.Coins = 175;
        game.Wait(2);
        game.CloseWindow();
        // The save recovers after the close was requested. The next try then succeeds and the game
        // has to end by itself, with no answer from the player.
        SaveFault.Mend();
        game.WaitUntil(() => game.Runtime.QuitRequested, seconds: 1.5f);
        game.Restart();
        Assert.Equal(175, game.Coins);
    }

    /// <summary>A close that the player can't answer, as by a signal, tries once more, and says how that went.</summary>
    [Theory]
    [InlineData(true, "were saved as the game closed")]
    [InlineData(false, "closed with changes that could not be saved")]
    public void AClosingGameTriesTheSaveOnceMoreAndSaysHowItWent(bool hasRoomAgain, string told)
    {
        using var game = TestGame.Start(new() { Config = """{ "prices": { "startCoins": 100 } }""" });
        SaveFault.Break();
        game.Coins = 150;
        game.Wait(2);
        // No game time passes between the mending and the restart, so the regular retry has no
        // chance to run and the write has to come from the close itself.
        if (hasRoomAgain)
            SaveFault.Mend();

        game.Restart();
        Assert.Equal(hasRoomAgain ? 150 : 100, game.Coins);
        // The filter matches both possible messages, so a close that reported success and failure
        // together would fail here.
        Assert.Single(
            game.LogLines,
            line => line.Contains("as the game closed") || line.Contains("game closed with")
        );
        Assert.Contains(game.LogLines, line => line.Contains(told));
    }

    [LinuxFact]
    public void TheSaveStaysOpenOnceWhileTheMainSceneIsLoadedAgain()
    {
        using var game = TestGame.OnDeveloperDevice();
        for (var load = 0; load < 3; load++)
        {
            game.Click("developer/console");
            game.Click("developer/More");
            game.Click("developer/Next scene");
            game.WaitUntil(() => game.FindButton("developer/console") is not null);
        }
        game.Coins = 321;

        var save = Path.Combine(game.DataFolder, SQLDB.FileName);
        // On Linux each entry here is a link to a file that this process has open. A scene load
        // that opened the save again without closing the earlier connection would raise the count
        // above one.
        var handles = new DirectoryInfo("/proc/self/fd")
            .EnumerateFileSystemInfos()
            .Count(handle => handle.LinkTarget == save);
        Assert.Equal(1, handles);
        game.Restart();
        Assert.Equal(321, game.Coins);
    }

    /// <summary>
    /// Damage from byte 0 destroys the SQLite header. Damage from byte 4096 leaves the header
    /// intact, so the file still looks like a database at first and the fault lies further in.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(4096)]
    public void AnUnreadableSaveIsSetAsideUntouched(int damagedFrom)
    {
        using var folder = new TempFolder();
        var setup = new TestSetup { DataFolder = folder.Path };
        var save = Path.Combine(folder.Path, SQLDB.FileName);
        var earlier = Path.Combine(folder.Path, "save-unreadable-1.db");
        // The first free-looking name is already taken, so the damaged save must get another one
        // and this file must keep its content.
        File.WriteAllText(earlier, "an earlier casualty");
        // The game is closed at the end of this statement, so the bytes read next are those of a
        // complete save that nobody has open.
        using (TestGame.Start(setup))
            UserService.SetLevelProgression(7);
        var damaged = File.ReadAllBytes(save);
        damaged.AsSpan(damagedFrom).Fill(0x55);
        File.WriteAllBytes(save, damaged);

        using var game = TestGame.Start(setup);

        Assert.Equal(damaged, File.ReadAllBytes(Path.Combine(folder.Path, SQLDB.Instance.SetAsideAs!)));
        Assert.Equal("an earlier casualty", File.ReadAllText(earlier));
        Assert.Equal(0, UserService.highestCompletedLevel);

        UserService.SetLevelProgression(3);
        game.Restart();
        Assert.Null(SQLDB.Instance.SetAsideAs);
        Assert.Equal(3, UserService.highestCompletedLevel);
    }

    /// <summary>
    /// SQLite lets a column hold values of other kinds than its declared one, so a read can meet a
    /// blob, a text or a fraction. That must cost just the row concerned: the score falls from 40
    /// to 0, while level 7 stays and the save is not set aside.
    /// </summary>
    [Theory]
    [InlineData("key = CAST(key AS BLOB)")]
    [InlineData("data = CAST(data AS BLOB)")]
    [InlineData("type = 'x'")]
    [InlineData("hash = 1.5")]
    public void ARowWhoseColumnsHoldTheWrongKindsFailsItsCheck(string edit)
    {
        using var game = TestGame.Start();
        UserService.SetLevelProgression(7);
        UserService.Score.Set(40);
        EditClosedSave(game, $"UPDATE Document SET {edit} WHERE key = ?", "score");

        game.Restart();

        Assert.Null(SQLDB.Instance.SetAsideAs);
        Assert.Equal((7, 0), (UserService.highestCompletedLevel, UserService.Score.Value));
    }

    [Fact]
    public void ADamagedRowIsKeptInACopyBeforeItIsWrittenOverAndASaveWithProgressIsNoFirstRun()
    {
        using var game = TestGame.Start(new() { Config = """{ "prices": { "startCoins": 100 } }""" });
        UserService.SetLevelProgression(7);
        EditClosedSave(
            game,
            "UPDATE Document SET hash = hash + 1 WHERE key IN (?, ?)",
            "highestCompletedLevel",
            "promomaps"
        );
        game.Restart();
        game.Wait(1);
        // The damaged level reads as 0, but the coins stay at 100: the starting coins are not
        // granted a second time, so the save was not taken for a new one.
        Assert.Equal((0, 100), (UserService.highestCompletedLevel, game.Coins));
        // Reading a damaged row makes no copy. The copy is due when the row is about to be written
        // over, which the next call does.
        Assert.Empty(Directory.GetFiles(game.DataFolder, "save-damaged-*"));

        UserService.SetLevelProgression(3);
        // The second write meets a row that is sound again, so there must still be a single copy.
        UserService.SetLevelProgression(4);
        game.Wait(1);

        Assert.Contains(game.VisibleTexts(), text => text.Contains("save-damaged-1.db"));
        Assert.Single(Directory.GetFiles(game.DataFolder, "save-damaged-*"));
        // Taking the added one off the hash makes the copied row pass its check again, which
        // proves that the copy holds the old level 7 and not the new 3 or 4.
        EditClosedFile(
            game,
            "save-damaged-1.db",
            "UPDATE Document SET hash = hash - 1 WHERE key = ?",
            "highestCompletedLevel"
        );
        File.Move(
            Path.Combine(game.DataFolder, "save-damaged-1.db"),
            Path.Combine(game.DataFolder, SQLDB.FileName),
            overwrite: true
        );
        game.Restart();
        Assert.Equal(7, UserService.highestCompletedLevel);
    }

    [Fact]
    public void ASaveMovedWithItsIdentifierOverOneThatWasKilledReadsAsItWas()
    {
        using var moved = new TempFolder();
        using var target = new TempFolder();
        var save = Path.Combine(target.Path, SQLDB.FileName);
        using (var killed = TestGame.Start(new() { DataFolder = target.Path }))
        {
            UserService.SetLevelProgression(2);
            UserService.Score.Set(30);
            killed.Step();
            // What a kill leaves: the last writes are in the log, not yet in the save.
            File.Copy(save, save + ".killed");
            File.Copy(save + "-wal", save + "-wal.killed");
        }
        // The clean close has finished both files, so the copies made while the game ran are put
        // back. The log is moved without overwriting, which relies on the close having removed its
        // own.
        File.Move(save + ".killed", save, overwrite: true);
        File.Move(save + "-wal.killed", save + "-wal");
        using (TestGame.Start(new() { DataFolder = moved.Path }))
            UserService.SetLevelProgression(7);

        // The save and its identifier are replaced but the killed game's log stays, so it now lies
        // beside a save that it doesn't belong to.
        foreach (var name in (string[])[SQLDB.FileName, "device-id"])
            File.Copy(Path.Combine(moved.Path, name), Path.Combine(target.Path, name), overwrite: true);
        // As the window opens, a start tries whether the save can be written.
        Assert.Null(SaveCheck.WhyUnwritable(target.Path));
        using var game = TestGame.Start(new() { DataFolder = target.Path });

        Assert.Null(SQLDB.Instance.SetAsideAs);
        // The moved save has level 7 and no score. Had the old log been applied to it, the killed
        // game's level 2 or score of 30 could appear, or the save could be unreadable.
        Assert.Equal((7, 0), (UserService.highestCompletedLevel, UserService.Score.Value));
        Assert.True(File.Exists(Path.Combine(target.Path, "save-stray-log-1.db-wal")));
    }

    [Fact]
    public void ASaveWhoseDocumentIsNoTableIsSetAside()
    {
        using var folder = new TempFolder();
        // The file is a sound database, but a view holds the name that the rows' table needs, so
        // nothing could be stored in it.
        using (var file = new SqliteManager(Path.Combine(folder.Path, SQLDB.FileName)))
            file.Execute("CREATE VIEW Document AS SELECT 1 AS key");

        using var game = TestGame.Start(new() { DataFolder = folder.Path });
        UserService.SetLevelProgression(3);
        game.Restart();

        Assert.Equal(3, UserService.highestCompletedLevel);
        Assert.True(File.Exists(Path.Combine(folder.Path, "save-unreadable-1.db")));
    }

    [LinuxTheory]
    [InlineData("device-id/", "identifier", "is a folder")]
    [InlineData("device-id -> gone", "identifier", "link to 'gone', which does not exist")]
    [InlineData("save.db -> /dev/null", "link to '/dev/null'", "input/output error")]
    [InlineData("save.db -> gone/save.db", "save.db", "link to 'gone/save.db', which does not exist")]
    [InlineData("save.db -> missing.db", "save.db", "link to 'missing.db', which does not exist")]
    public void ASaveThatCannotBeOpenedIsNamedWithItsCause(string fixture, string file, string reason)
    {
        using var folder = new TempFolder();
        // A fixture with an arrow gives a link and its target. One without it splits into a single
        // part, leaves the target null and is made as a folder.
        var (name, target) = fixture.Split(" -> ") is [var link, var to] ? (link, to) : (fixture, null);
        var path = Path.Combine(folder.Path, name);
        if (target is not null)
            File.CreateSymbolicLink(path, target);
        else
            Directory.CreateDirectory(path);

        // A user who may write anywhere has the refused journal left beside the link's target.
        var journal = File.Exists("/dev/null-journal") ? null : "/dev/null-journal";
        var why = SaveCheck.WhyUnwritable(folder.Path);
        if (journal is not null)
            File.Delete(journal);

        Assert.Contains(file, why);
        Assert.Contains(reason, why);
        // Opening the save through the broken link could create the link's target, so the check
        // must find the cause without doing that.
        Assert.False(File.Exists(Path.Combine(folder.Path, "missing.db")));
    }

    /// <summary>A shared index is mapped from its file, and a write to it that the file refuses kills the game.</summary>
    [Fact]
    public void TheOpenSaveKeepsTheIndexOfItsLogToItself()
    {
        using var game = TestGame.Start();
        UserService.Score.Set(5);
        game.Step();

        var save = Path.Combine(game.DataFolder, SQLDB.FileName);
        // The log's presence shows that write-ahead logging is in use, so the missing index file
        // is not simply due to there being no log.
        Assert.Equal((true, false), (File.Exists(save + "-wal"), File.Exists(save + "-shm")));
    }

    [Fact]
    public void ADataFolderHasOneOwnerAtATime()
    {
        using var folder = new TempFolder();
        // The first lock is held until the assertion is over. A second attempt returns null at
        // once, even within the same process, and does not throw.
        using (DataFolderLock.TryAcquire(folder.Path))
            Assert.Null(DataFolderLock.TryAcquire(folder.Path));

        // Disposing the first lock must free the folder, or the game could not be started there
        // again.
        using var next = DataFolderLock.TryAcquire(folder.Path);
        Assert.NotNull(next);
    }

    /// <summary>Ends the game and runs a statement on its save, with the cipher texts of user store keys as its values.</summary>
    static void EditClosedSave(TestGame game, string statement, params string[] keys) =>
        EditClosedFile(game, SQLDB.FileName, statement, keys);

    static void EditClosedFile(TestGame game, string fileName, string statement, params string[] keys)
    {
        using var crypto = new YbAESStringCrypto(BuildSettings.Current.userStoreKey);
        // Rows hold their keys as cipher texts, so a plain key would match none. The values fill
        // the statement's placeholders in the order given.
        object?[] values = [.. keys.Select(crypto.Encrypte)];
        // The game has to be closed before the file is opened, so that its last writes are in and
        // nothing it does later undoes the edit. A caller that needs the game again has to restart
        // it.
        game.Runtime.Dispose();
        using var file = new SqliteManager(Path.Combine(game.DataFolder, fileName));
        file.Execute(statement, values);
    }
}
