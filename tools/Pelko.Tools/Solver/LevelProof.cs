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
        var moves = MovementReader.StringToMovement(LevelManager.Instance.GetCompletionMovement());
        for (var i = 0; i < moves.Length; i++)
        {
            game.Play(Solver.Write([moves[i]]));
            if (game.Moves != i + 1)
                return $"entry {i + 1} does not record exactly one move";
        }

        if (!GlobalTriggerState.Instance.isAllActive)
            return "the solution does not win";
        if (moves.Length > budget)
            return $"the solution is longer than the budget of {budget} moves";

        var shortest = Solver.Solve(new Puzzle(LevelService.Instance.GetLevelAtPosition(number)!.data));
        if (shortest is null || shortest.Count > moves.Length)
            return "the solver misses the solution: its rules differ from the board's";
        return shortest.Count < moves.Length ? $"{Solver.Write(shortest)} is shorter" : null;
    }
}
