using Pelko.Harness;

namespace Pelko.Tools;

/// <summary>Proves a level's stored solution: it is a shortest one, and it wins in the real game.</summary>
public static class LevelProof
{
    /// <summary>The levels that ship with the game, from the home board on.</summary>
    public static LevelData[] Catalogue()
    {
        using var game = TestGame.Start();
        var levels = LevelService.Instance;
        return
        [
            .. Enumerable
                .Range(0, levels.Count() + 1)
                .Select(number =>
                    levels.GetLevelAtPosition(number)
                    ?? throw new InvalidOperationException($"Level {number} is missing.")
                ),
        ];
    }

    /// <summary>What is wrong with a level of the setup's catalogue, or null when nothing is.</summary>
    public static string? FindFault(int number, TestSetup? setup = null)
    {
        using var game = TestGame.Start(setup);
        game.OpenLevel(number);
        var budget = EnergyService.Instance.energyAvailable;
        var entries = MovementReader.StringToMovement(LevelManager.Instance.GetCompletionMovement());
        var replays = 0;
        NavSimulator.Instance.m_onSimulationEnd += () => replays++;
        for (var i = 0; i < entries.Length; i++)
        {
            var (moves, replayed) = (game.Moves, replays);
            game.Play(Solver.Write([entries[i]]));

            // A push that the board refuses records nothing, but its replay may glue.
            if (game.Moves == moves && replays == replayed)
                return $"entry {i + 1} plays nothing";
        }

        if (!GlobalTriggerState.Instance.isAllActive)
            return "the solution does not win";
        if (game.Moves > budget)
            return $"the solution is longer than the budget of {budget} moves";

        var stored = (game.Moves, entries.Length);
        var shortest = Solver.Solve(new Puzzle(LevelService.Instance.GetLevelAtPosition(number)!.data));
        var found = shortest is null ? (int.MaxValue, 0) : (shortest.Moves, shortest.Entries.Count);
        return found.CompareTo(stored) switch
        {
            > 0 => "the solver misses the solution: its rules differ from the board's",
            < 0 => $"{shortest} is shorter",
            _ => null,
        };
    }
}
