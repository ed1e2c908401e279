using Pelko.Harness;
using Movement = Pelko.Board.HeroPuppet.Movement;

namespace Pelko.Tools;

/// <summary>The first start of a new device: its starting coins and the mark that setup is done.</summary>
sealed class FirstStart() : CrashAction("first start")
{
    public override bool StartsWithTheGame => true;

    public override void Act(TestGame game) => game.Wait(1);
}

/// <summary>Claims the first daily gift, which opens with the first level that offers one.</summary>
sealed class DailyGiftClaim() : CrashAction("daily gift")
{
    public override void Ready(Folders folders)
    {
        using var game = Start(folders.Data, folders.Cloud, TimeSpan.Zero);
        UserService.SetLevelProgression(ConfigService.dailyGift.activeFromLevel);
    }

    public override void Lead(TestGame game) => OpenGiftLevel(game);

    public override void Act(TestGame game)
    {
        game.Click("DailyGift/claim");
        game.Wait(1);
    }

    public override IEnumerable<(string, object?)> Facts(TestGame game)
    {
        OpenGiftLevel(game);
        var gift = MainDux.State.dailyGift;
        return [.. Ledger(), ("gift open", gift.open), ("gift day", gift.todayRewardDay)];
    }

    static void OpenGiftLevel(TestGame game) => game.OpenLevel(ConfigService.dailyGift.activeFromLevel);
}

/// <summary>Buys a pack of bombs with coins in the booster shop.</summary>
sealed class BoosterPurchase() : CrashAction("booster shop")
{
    public override void Ready(Folders folders)
    {
        using var game = Start(folders.Data, folders.Cloud, TimeSpan.Zero);
    }

    public override void Lead(TestGame game) =>
        game.Dispatch(BoosterReducer.ActionCreator.OpenShop(PurchasableResource.Name.bomb));

    public override void Act(TestGame game)
    {
        game.Click("BoosterShop/buy");
        game.Wait(1);
    }
}

/// <summary>Takes the pack that can be had only once, from the gold shop.</summary>
sealed class OneTimePack() : CrashAction("one-time pack")
{
    static GoldShopItem Pack => ConfigService.goldShop.content.First(pack => pack.onTimeBuy);

    public override void Ready(Folders folders)
    {
        using var game = Start(folders.Data, folders.Cloud, TimeSpan.Zero);
    }

    public override void Lead(TestGame game)
    {
        game.Click("Home/shop");
        game.Wait(1);
    }

    public override void Act(TestGame game)
    {
        var card = Cards().First(card => card.data.id == Pack.id);
        game.Click(
            game.ClickableButtons()
                .First(found => found.Button.Object == card.m_inAppBuyDispatcher.Object)
                .Point
        );
        game.Wait(1);
    }

    static IEnumerable<GoldShopRendererItem> Cards() =>
        World
            .Get<GoldShopRenderer>()
            .Object.FindBelow<GoldShopRendererItem>()
            .Where(card => card.Object.Active);

    public override IEnumerable<(string, object?)> Facts(TestGame game)
    {
        game.Click("Home/shop");
        game.Wait(1);
        var onSale = Cards().Any(card => card.data.id == Pack.id);
        return [.. Ledger(), ("pack on sale", onSale), ("unlimited lives", LifeService.Instance.isUnlimited)];
    }
}

/// <summary>
/// Wins the first level and plays on to the success screen: its progress, its move count, the score and the life
/// it staked.
/// </summary>
class LevelWin(string name = "level win") : CrashAction(name)
{
    public const int Level = 1;

    public override void Ready(Folders folders)
    {
        using var game = Start(folders.Data, folders.Cloud, TimeSpan.Zero);
    }

    /// <summary>Every move but the last, which is the action.</summary>
    public override void Lead(TestGame game) => PlayAllButTheLastMove(game);

    public override void Act(TestGame game)
    {
        PlayTheLastMove(game);
        game.WaitUntil(() => MainDux.State.panel.type == Panel.Type.success, seconds: 30);
        game.Wait(1);
    }

    public static void PlayAllButTheLastMove(TestGame game)
    {
        game.OpenLevel(Level);
        foreach (var move in Moves()[..^1])
            Play(game, move);
    }

    public static void PlayTheLastMove(TestGame game)
    {
        Play(game, Moves()[^1]);
        game.WaitUntil(() => MainDux.State.panel.type == Panel.Type.collect);
        game.Wait(1);
    }

    protected static Movement[] Moves() =>
        MovementReader.StringToMovement(LevelManager.Instance.GetCompletionMovement());

    protected static void Play(TestGame game, Movement move)
    {
        if (move.isPush)
            game.Push(move.pos);
        else
            game.Walk(move.pos.x, move.pos.z);
    }

    public override IEnumerable<(string, object?)> Facts(TestGame game) =>
        [.. Ledger(), ("level moves", UserService.DALevelMoves.Get(Level))];

    public override bool IsOnTheWay(Fact[] before, Fact[] after, Fact[] read) =>
        IsPaidOnTheWay(before, after, read);

    /// <summary>The moves before the last one stake a life, which the win gives back.</summary>
    public override string? Misses(Fact[] before, Fact[] after) =>
        int.Parse(Value(after, "lives")) == int.Parse(Value(before, "lives")) + 1
            ? null
            : $"the life staked on the level did not come back ({Value(before, "lives")} lives before, {Value(after, "lives")} after).";

    /// <summary>
    /// The gems pay as they are touched, those of the level before the win and those of the run that follows
    /// it: a game killed in between keeps what they paid, as one that had left would, and sends it to the cloud
    /// as any change. All else reads as before or as after, less than the whole is paid, and every device that
    /// is read holds the same score.
    /// </summary>
    public static bool IsPaidOnTheWay(Fact[] before, Fact[] after, Fact[] read)
    {
        static bool IsScore(Fact fact) => fact.Name.EndsWith("score", StringComparison.Ordinal);
        static int Score(Fact fact) => int.Parse(fact.Value);
        bool IsAsOn(Fact[] side) =>
            read.Zip(side).All(pair => IsScore(pair.First) || pair.First == pair.Second);
        return read.Length == before.Length
            && read.Where(IsScore).Select(Score).Distinct().ToArray() is [var score]
            && read.Zip(before, after)
                .Where(facts => IsScore(facts.First))
                .All(facts => Score(facts.Second) < score && score < Score(facts.Third))
            && (IsAsOn(before) || IsAsOn(after));
    }
}

/// <summary>Wins the first level, and the game is closed as soon as the bonus run has begun.</summary>
sealed class WinClosedInTheBonusRun() : LevelWin("win, closed in the bonus run")
{
    public override void Act(TestGame game)
    {
        Play(game, Moves()[^1]);
        game.WaitUntil(() => MainDux.State.panel.type == Panel.Type.collect);
    }
}

/// <summary>
/// Buys bombs while the save refuses every write, and then the save takes writes again just before the game is
/// closed: either the player closes the window, is asked, and the game ends once its retry has saved the
/// purchase; or the game is ended by a signal, and its last try at the close saves it.
/// </summary>
sealed class PurchaseAtAClose(string name, bool isAsked) : CrashAction(name)
{
    public override void Ready(Folders folders)
    {
        using var game = Start(folders.Data, folders.Cloud, TimeSpan.Zero);
    }

    public override void Lead(TestGame game) =>
        game.Dispatch(BoosterReducer.ActionCreator.OpenShop(PurchasableResource.Name.bomb));

    public override void Act(TestGame game)
    {
        SaveFault.Break();
        game.Click("BoosterShop/buy");
        game.Wait(2);
        if (isAsked)
            game.CloseWindow();
        // Room comes back while the player is asked, or just before the signal.
        SaveFault.Mend();
        if (isAsked)
            game.WaitUntil(() => game.Runtime.QuitRequested, seconds: 2);
    }

    public override string? Misses(Fact[] before, Fact[] after) =>
        Value(after, "bomb") != Value(before, "bomb") && Value(after, "coins") != Value(before, "coins")
            ? null
            : "the purchase made while the save refused writes was lost at the close.";
}
