using Pelko.Harness;

namespace Pelko.Tools;

/// <summary>Throws when a soaked game has logged an error, gone into debt, got stuck or begun to pile things up.</summary>
sealed class Inspector(TestGame game, Monkey monkey)
{
    const int FramesBetweenRounds = 4000;
    const int ClicksToGetOn = 400;

    /// <summary>Screens subscribe when first shown, so the counts of a fresh start do rise for some rounds.</summary>
    const int RisesThatAreALeak = 14;

    readonly HashSet<Panel.Type> panels = [];
    readonly List<int[]> censuses = [];
    Runtime? counted;
    long nextRound = FramesBetweenRounds;
    int starts;

    public string Summary =>
        $"{starts} starts, {panels.Count} panels seen, level {UserService.highestCompletedLevel} reached, at the end {game.Runtime.Census} components, jobs and subscriptions";

    public void Inspect()
    {
        CheckHealth();
        if (game.FramesPlayed < nextRound)
            return;
        FindAWayOn();
        TakeCensus();
        nextRound = game.FramesPlayed + FramesBetweenRounds;
    }

    static void Require(bool holds, string complaint)
    {
        if (!holds)
            throw new InvalidOperationException(complaint);
    }

    void CheckHealth()
    {
        var errors = game.TakeErrors();
        Require(errors.Length == 0, $"An error was logged: {errors.FirstOrDefault()}");
        game.LogLines.Clear();

        var state = MainDux.State;
        int[] balances =
        [
            state.coins.amount,
            state.score.amount,
            state.life.amount,
            .. state.boosters.Select(booster => booster.amount),
        ];
        Require(balances.Min() >= 0, $"A balance is negative: {string.Join(", ", balances)}");
        panels.Add(state.panel.type);
    }

    /// <summary>From any screen, buttons and patience alone must lead to a level that can be played.</summary>
    void FindAWayOn()
    {
        for (var clicks = 0; !game.IsPlayable || game.IsWon; clicks++)
        {
            Require(clicks < ClicksToGetOn, $"Panel {MainDux.State.panel.type} has no way on.");
            if (LifeService.Instance.GetLife() == 0)
                game.Clock.Advance(TimeSpan.FromMinutes(5));
            if (!game.IsPlayable)
                monkey.ClickAButton();
            game.Wait(1);
            CheckHealth();
        }
    }

    /// <summary>Counts on the same level each time, once everything short-lived has ended.</summary>
    void TakeCensus()
    {
        if (counted != game.Runtime)
        {
            (counted, starts) = (game.Runtime, starts + 1);
            censuses.Clear();
        }
        game.OpenLevel(TestGame.BoardLevel);
        game.Wait(8);
        var (components, jobs, subscriptions) = game.Runtime.Census;
        censuses.Add([components, jobs, subscriptions]);
        if (game.IsPlayable)
            MainDux.Dispatch(LevelReducer.ActionCreator.openNextLevel());

        foreach (var (kind, name) in new[] { "Components", "Jobs", "Subscriptions" }.Index())
        {
            var counts = censuses.Select(census => census[kind]).ToArray();
            var rises = counts
                .Zip(counts.Skip(1))
                .Reverse()
                .TakeWhile(pair => pair.Second > pair.First)
                .Count();
            Require(
                rises < RisesThatAreALeak && counts[^1] < 1.5 * counts[0] + 50,
                $"{name} pile up: {string.Join(", ", counts)}"
            );
        }
    }
}
