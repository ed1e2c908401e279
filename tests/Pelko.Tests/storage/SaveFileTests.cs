namespace Pelko.Tests.Storage;

public sealed class SaveFileTests
{
    [Fact]
    public void ProgressOnlyRisesAndTheFewestMovesAreKept()
    {
        using var game = TestGame.Start();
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

    [Fact]
    public void AnotherDevicesTableReadsAsDefaults()
    {
        using var game = TestGame.Start();
        UserService.SetLevelProgression(7);
        File.WriteAllText(Path.Combine(game.DataFolder, "device-id"), "another device");

        game.Restart();

        Assert.Equal(0, UserService.highestCompletedLevel);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4096)]
    public void AnUnreadableSaveIsSetAsideUntouched(int damagedFrom)
    {
        using var folder = new TempFolder();
        var setup = new TestSetup { DataFolder = folder.Path };
        var save = Path.Combine(folder.Path, SQLDB.FileName);
        var earlier = Path.Combine(folder.Path, "save-unreadable-1.db");
        File.WriteAllText(earlier, "an earlier casualty");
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

    [Fact]
    public void ADataFolderHasOneOwnerAtATime()
    {
        using var folder = new TempFolder();
        using (DataFolderLock.TryAcquire(folder.Path))
            Assert.Null(DataFolderLock.TryAcquire(folder.Path));

        using var next = DataFolderLock.TryAcquire(folder.Path);
        Assert.NotNull(next);
    }
}
