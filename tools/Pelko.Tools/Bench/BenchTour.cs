using Pelko.Harness;

namespace Pelko.Tools;

/// <summary>The way through the heaviest scenes of the game.</summary>
static class BenchTour
{
    public static TestGame Start() => TestGame.Start(new() { Config = LevelShots.Undisturbed });

    /// <summary>The level with the most cells, and of those the one with the least water.</summary>
    public static LevelData LargestLevel =>
        Enumerable
            .Range(1, LevelService.Instance.Count())
            .Select(number => LevelService.Instance.GetLevelAtPosition(number)!)
            .MaxBy(level => Size(LevelReader.GetChunck(level.data)))!;

    /// <summary>Brings each scene up in turn. The collect stage lasts for about 400 frames.</summary>
    public static IEnumerable<string> Scenes(TestGame game)
    {
        LevelShots.OpenClear(game, LargestLevel.number);
        game.Wait(5);
        yield return $"level {LargestLevel.number}";

        game.PlaySolution();
        game.WaitUntil(() => World.Get<HeroCollect>().IsRunning);
        yield return "collect stage";

        game.WaitUntil(() => game.FindButton("Success/home") is not null, seconds: 30);
        game.Click("Success/home");
        game.WaitForBuild();
        game.Click("Home/lab");
        game.Furnish(RoomService.m_state.m_items.Count);
        game.Wait(6);
        LabShots.Look(game, floor: 3, wheel: -5);
        game.Wait(5);
        yield return "full Lab";
    }

    static (int Cells, int Land) Size(LevelChunckData[] cells) =>
        (cells.Length, cells.Count(cell => cell.center != ChunckType.empty));
}
