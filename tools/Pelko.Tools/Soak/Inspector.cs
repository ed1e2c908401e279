using Pelko.Harness;
using R3;

namespace Pelko.Tools;

/// <summary>Throws when a soaked game has logged an error, gone into debt, got stuck or begun to pile things up.</summary>
public sealed class Inspector
{
    const int FramesBetweenRounds = 4000;
    const int ClicksToGetOn = 400;

    /// <summary>Screens subscribe when first shown, so the counts of a fresh start do rise for some rounds.</summary>
    const int RisesThatAreALeak = 14;

    /// <summary>How often the census opens its level in a row.</summary>
    const int Reopenings = 3;

    static readonly string[] Counted = ["Components", "Jobs", "Subscriptions tied to a component"];

    readonly TestGame game;
    readonly Monkey monkey;
    readonly HashSet<Panel.Type> panels = [];
    readonly List<int[]> censuses = [];
    Runtime? counted;
    long nextRound = FramesBetweenRounds;
    int starts;

    public Inspector(TestGame game, Monkey monkey)
    {
        (this.game, this.monkey) = (game, monkey);
        Track();
    }

    /// <summary>
    /// Has every subscription counted, wherever it is made, and not only those tied to a component. It is best
    /// called before the game starts, so that the first start is counted too.
    /// </summary>
    public static void Track() =>
        (ObservableTracker.EnableTracking, ObservableTracker.EnableStackTrace) = (true, true);

    public string Summary =>
        $"{starts} starts, {panels.Count} panels seen, level {UserService.highestCompletedLevel} reached, at the end {game.Runtime.Census.Components} components, {game.Runtime.Census.Jobs} jobs and {Subscriptions().Values.Sum()} subscriptions";

    public void Inspect()
    {
        CheckHealth();
        if (game.FramesPlayed < nextRound)
            return;
        FindAWayOn();
        CheckTheSave();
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

    /// <summary>What the screens show must be what a new start would read.</summary>
    public static void CheckTheSave(string when = "")
    {
        var (shown, saved) = (Balances.Shown(), Balances.Saved());
        Require(shown == saved, $"The game shows {shown} but its save holds {saved}{when}.");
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

    /// <summary>
    /// Counts on the same level each time, once everything short-lived has ended. What is tied to a component
    /// must not grow from round to round; and no subscription at all may be added by opening that level again.
    /// </summary>
    public void TakeCensus()
    {
        if (counted != game.Runtime)
        {
            (counted, starts) = (game.Runtime, starts + 1);
            censuses.Clear();
        }
        game.OpenLevel(TestGame.BoardLevel);
        game.Wait(8);
        var (components, jobs, tied) = game.Runtime.Census;
        censuses.Add([components, jobs, tied]);
        CheckReopenings();
        if (game.IsPlayable)
            MainDux.Dispatch(LevelReducer.ActionCreator.openNextLevel());

        foreach (var (kind, name) in Counted.Index())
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

    /// <summary>
    /// Every subscription, wherever it was made, is counted after each of a few openings of the same level. How
    /// many there are depends on the screens seen so far, but not on how often one level has been opened: a
    /// place whose subscriptions grow at each opening leaks, however slowly.
    /// </summary>
    void CheckReopenings()
    {
        List<Dictionary<string, int>> counts = [Subscriptions()];
        for (var opening = 1; opening < Reopenings; opening++)
        {
            game.OpenLevel(TestGame.BoardLevel);
            game.Wait(4);
            counts.Add(Subscriptions());
        }
        var growing = counts[^1]
            .Keys.Where(place =>
                counts
                    .Zip(counts.Skip(1))
                    .All(pair => pair.Second.GetValueOrDefault(place) > pair.First.GetValueOrDefault(place))
            )
            .Select(place =>
                $"{string.Join(", ", counts.Select(count => count.GetValueOrDefault(place)))} made {place}"
            )
            .ToArray();
        Require(
            growing.Length == 0,
            $"Subscriptions pile up with each opening of a level: {string.Join("; ", growing)}"
        );
    }

    /// <summary>The live subscriptions, by the place in the game where each was made.</summary>
    static Dictionary<string, int> Subscriptions()
    {
        var places = new Dictionary<string, int>();
        ObservableTracker.ForEachActiveTask(state =>
        {
            var place = PlaceOf(state.StackTrace);
            places[place] = places.GetValueOrDefault(place) + 1;
        });
        return places;
    }

    /// <summary>The first frame that is not the reactive library's own.</summary>
    static string PlaceOf(string stackTrace) =>
        stackTrace
            .Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
            .FirstOrDefault(frame => !frame.StartsWith("at R3.") && !frame.StartsWith("at System."))
        ?? "in the reactive library";
}
