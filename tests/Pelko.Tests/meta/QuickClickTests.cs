/*
 * Compares what a player owns after one click on a paying or granting button with what he owns
 * after two quick ones. For each button, Outcome starts a new game from the same setup, Offer
 * brings the button on screen, the given action clicks it, and Holdings turns the result into one
 * string. As the runs differ only in the clicks, equal strings mean that the second click did
 * nothing. A new button needs an entry in Buttons, a case in Offer and, if it changes something
 * else, a part in Holdings.
 */
using Name = Pelko.Meta.PurchasableResource.Name;

namespace Pelko.Tests.Meta;

/// <summary>Every button that spends or grants, clicked twice by a hurried player, does its work once.</summary>
public sealed class QuickClickTests
{
    /// <summary>
    /// The 5000 coins cover the purchases here, so a second charge would show in the balance and
    /// not be refused for lack of money.
    /// </summary>
    internal static readonly TestSetup Rich = new()
    {
        Config = """
            {"prices": {"startCoins": 5000}, "roomMathConfig": {"max": 330, "smooth": 0, "levelGroup": 12}}
            """,
    };

    /// <summary>
    /// Each text is both the case chosen in Offer and the path of the button to click.
    /// </summary>
    public static TheoryData<string> Buttons =>
        [
            "BoosterShop/buy",
            "GoldShop/take",
            "Promo/take",
            "LifeRefill/buy",
            "OutOfMoves/buy",
            "BuyOrWatch/buy",
            "DailyGift/claim",
            "Lab/item",
        ];

    [Theory]
    [MemberData(nameof(Buttons))]
    public void ASecondClickAFewFramesLaterChangesNothing(string button)
    {
        var once = Outcome(button, game => game.Click(button));
        // Guards the test itself: if the single click had no effect, the comparison of one click
        // with two would hold without proving anything.
        Assert.NotEqual(Outcome(button, _ => { }), once);
        Assert.Equal(once, Outcome(button, game => game.DoubleClick(button)));
    }

    static string Outcome(string button, Action<TestGame> click)
    {
        using var game = TestGame.Start(Rich);
        Offer(game, button);
        click(game);
        // Leaves time for effects that come after the click, so that a late second grant is
        // counted too.
        game.Wait(3);
        return Holdings(game);
    }

    /// <summary>
    /// There is no default case: an unknown button brings nothing on screen, and the click that
    /// follows has no panel prepared for it.
    /// </summary>
    internal static void Offer(TestGame game, string button)
    {
        switch (button)
        {
            case "BoosterShop/buy":
                game.Dispatch(BoosterReducer.ActionCreator.OpenShop(Name.bomb));
                break;
            case "GoldShop/take":
                game.Dispatch(PanelReducer.ActionCreator.openPanel(Panel.Type.GoldShop));
                break;
            case "Promo/take":
                game.Dispatch(
                    PromoReducer.ActionCreator.ActivePromo(1, 48, ConfigService.goldShop.content[0].id)
                );
                break;
            case "LifeRefill/buy":
                game.Dispatch(
                    LifeReducer.ActionCreator.Add(-game.Lives),
                    PanelReducer.ActionCreator.openPanel(Panel.Type.lifeRefill)
                );
                break;
            case "OutOfMoves/buy":
                game.Dispatch(PanelReducer.ActionCreator.openPanel(Panel.Type.gameOver));
                break;
            case "BuyOrWatch/buy":
                game.Dispatch(
                    PanelBuyAdReducer.ActionCreator.Open(
                        "offer",
                        "Title",
                        "Text",
                        "timewrap",
                        50,
                        withAd: true
                    )
                );
                break;
            case "DailyGift/claim":
                game.Dispatch(
                    DailyGiftReducer.ActionCreator.OpenGiftData(
                        ConfigService.dailyGift.content[0].resource,
                        1
                    )
                );
                break;
            case "Lab/item":
                // The lab items are bought with score, so it is given first; the wait lets the lab
                // open before the click.
                game.GiveScore(1000);
                game.Click("Home/lab");
                game.Wait(2);
                break;
        }
    }

    /// <summary>All that a player owns, in one line.</summary>
    static string Holdings(TestGame game)
    {
        var state = MainDux.State;
        var boosters = string.Join(' ', state.boosters.Select(booster => $"{booster.name}:{booster.amount}"));
        // The lab is counted by unlocked items, as a purchase there changes the score and this
        // number, not the boosters.
        var lab = RoomService.m_state.m_items.Values.Count(item => item.isUnlocked);
        return $"coins {game.Coins}, score {state.score.amount}, lives {game.Lives}, moves "
            + $"{EnergyService.Instance.energyAvailable}, {boosters}, lab {lab}, gift day {state.dailyGift.todayRewardDay}, "
            + $"tier {UserService.premiumLevel.Value}, promo {state.promoData.haveRunningPromo}";
    }
}
