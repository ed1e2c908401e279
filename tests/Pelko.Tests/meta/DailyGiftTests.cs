/*
 * Follows the daily gift through several days by moving the game's clock, restarting and opening
 * the level from which gifts are active. The config replaces the real packages with small amounts,
 * and ClaimAfter carries out one day: it advances the time, checks that the expected day is
 * offered and claims it. Progress lives in the store and must survive the restarts, so the totals
 * at the end show whether each gift was granted once.
 */
using Name = Pelko.Meta.PurchasableResource.Name;

namespace Pelko.Tests.Meta;

public sealed class DailyGiftTests : IDisposable
{
    /// <summary>
    /// Must match activeFromLevel in the config below.
    /// </summary>
    const int GiftLevel = 3;

    readonly TestGame game = TestGame.WithBoard(
        "PC0T0T",
        new TestSetup
        {
            Config = """
            {
              "prices": { "startCoins": 0 },
              "dailyGift": {
                "dayDurationH": 20, "activeFromLevel": 3, "packages": ["a", "b"], "packagesRandom": ["c"],
                "content": [
                  { "name": "a", "_resource": "coins:1|coins:2|coins:4|coins:8|coins:16|coins:32|coins:64,bomb:2,unLife:30" },
                  { "name": "b", "_resource": "starter:1|starter:2|coins:1|coins:1|coins:1|coins:1|coins:1" },
                  { "name": "c", "_resource": "elevator:5|coins:1|coins:1|coins:1|coins:1|coins:1|coins:1" }
                ]
              }
            }
            """,
        }
    );

    static DailyGift Gift => MainDux.State.dailyGift;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AWeekOfGiftsLeadsToTheNextCalendarAndAMissedDayToTheOneAfter()
    {
        for (var day = 1; day <= 7; day++)
            ClaimAfter(hours: 20, day);
        // The week's coins are powers of two, 1 to 64, which sum to 127, so a missed or repeated
        // day changes the total. Bombs and unlimited lives come with day 7.
        Assert.Equal((127, 2, true), (game.Coins, game.Owned(Name.bomb), LifeService.Instance.isUnlimited));

        ClaimAfter(hours: 20, day: 1);
        // At 43.9 hours the calendar goes on with day 2 of package b, giving 1 + 2 = 3 starters.
        // At 44 hours the day counts as missed, and day 1 of c brings 5 elevators.
        ClaimAfter(hours: 43.9, day: 2);
        ClaimAfter(hours: 44, day: 1);
        game.Restart();
        Assert.Equal((127, 3, 5), (game.Coins, game.Owned(Name.starter), game.Owned(Name.elevator)));
    }

    [Fact]
    public void AGiftIsGrantedOnceAndNotBeforeItsLevelOrItsTime()
    {
        game.Dispatch(DailyGiftReducer.ActionCreator.Claim());
        Assert.Equal((false, 0), (Gift.open, game.Coins));

        game.OpenLevel(GiftLevel);
        // The second click and the direct claim after it must both come to nothing, so one report
        // is left.
        game.DoubleClick("DailyGift/claim");
        game.Dispatch(DailyGiftReducer.ActionCreator.Claim());
        Assert.Equal(["source Coins 1 DailyGift daily-gift-day-1"], game.Reported("resource")[1..]);

        // A gift day lasts 20 hours here, so 19.9 is just too early.
        game.Clock.Advance(TimeSpan.FromHours(19.9));
        game.OpenLevel(GiftLevel);
        Assert.Equal((false, 1), (Gift.open, game.Coins));
    }

    [Fact]
    public void TheClaimButtonTurnsIntoViewOnceAndThenStays()
    {
        game.OpenLevel(GiftLevel);
        var shown = new List<bool>();
        for (var frame = 0; frame < 8 * game.FrameRate; frame++, game.Step())
            shown.Add(game.FindButton("DailyGift/claim") is not null);
        var firstShown = shown.IndexOf(true);
        // The lower bound also catches the -1 of a button that never appears.
        Assert.InRange(firstShown, 1, 6.5 * game.FrameRate);
        Assert.DoesNotContain(false, shown[firstShown..]);
    }

    [Fact]
    public void PausingJustAfterAClaimIsNotUndone()
    {
        ClaimAfter(hours: 0, day: 1);
        game.Click("HUD/pause");
        // Long enough for a delayed step of the claim to replace the pause panel, if there were
        // one.
        game.Wait(3);
        Assert.Equal(Panel.Type.Pause, MainDux.State.panel.type);
    }

    void ClaimAfter(double hours, int day)
    {
        game.Clock.Advance(TimeSpan.FromHours(hours));
        // The restart comes after the clock has moved, so the game starts at the new time and
        // reads its progress from storage.
        game.Restart();
        game.OpenLevel(GiftLevel);
        Assert.Equal((true, day), (Gift.open, Gift.todayRewardDay));
        game.Click("DailyGift/claim");
    }
}
