using System.Text.Json.Nodes;

namespace Pelko.Harness;

public sealed partial class TestGame
{
    /// <summary>Setting it adds or spends the difference, and publishes it.</summary>
    public int Coins
    {
        get => MainDux.State.coins.amount;
        set =>
            Dispatch(
                value > Coins
                    ? WalletReducer.ActionCreator.Add(value - Coins, WalletReducer.UnpackCoins)
                    : WalletReducer.ActionCreator.Spend(Coins - value, WalletReducer.UnpackCoins)
            );
    }

    public int Lives => LifeService.Instance.GetLife();

    public int Owned(PurchasableResource.Name booster) =>
        BoosterReducer.Query.GetBooster(MainDux.State, booster).amount;

    /// <summary>Dispatches actions, and runs the frame that publishes them.</summary>
    public void Dispatch(params object[] actions)
    {
        Runtime.MakeCurrent();
        foreach (var action in actions)
            MainDux.Dispatch(action);
        Step();
    }

    /// <summary>
    /// Clicks a button, and the same place again a few frames later, as a hurried player does: the screen has
    /// begun to react, but the button may still be there. Two clicks within one frame are only ever one.
    /// </summary>
    public void DoubleClick(string button, int framesApart = 6)
    {
        WaitUntil(() => FindButton(button) is not null);
        Wait(0.5f);
        var point = FindButton(button)!.Value;
        Click(point);
        Step(framesApart - 1);
        Click(point);
    }

    /// <summary>Clicks an advert button once a video is ready, and watches it to its end.</summary>
    public void WatchAdvert(string button)
    {
        Runtime.MakeCurrent();
        var card = World.Get<AdCard>();
        WaitUntil(() => card.IsLoaded);
        Click(button);
        WaitUntil(() => card.IsPlaying, seconds: 0);
        WaitUntil(() => !card.IsPlaying);
        Step();
    }

    /// <summary>The analytics events of one type, each as its values in order: "sink Coins 50 ShopLife buy-life".</summary>
    public string[] Reported(string type)
    {
        Runtime.MakeCurrent();
        using var journal = new StreamReader(
            File.Open(AnalyticsJournal.Stats.FilePath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite)
        );
        return
        [
            .. journal
                .ReadToEnd()
                .Split('\n', StringSplitOptions.RemoveEmptyEntries)
                .Select(line => JsonNode.Parse(line)!)
                .Where(entry => (string?)entry["type"] == type)
                .Select(entry => string.Join(' ', entry["data"]!.AsObject().Select(field => field.Value))),
        ];
    }
}
