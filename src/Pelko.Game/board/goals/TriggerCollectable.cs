namespace Pelko.Board;

/// <summary>The gem over a trigger: it pays its share of the level's score to whatever first touches it.</summary>
public sealed class TriggerCollectable : Component
{
    public string itemId { get; init; } = "main";
    public int gemFxCount { get; init; } = 15;

    /// <summary>Hides the gem's parent, not only the gem.</summary>
    public bool OnCollideHide { get; init; }

    protected override void OnContact(BoxCollider other)
    {
        var share = ScoreService.Current.mini / Math.Max(WorldContext.Instance.gateTrigger.Length, 1);
        YbAnalytics.ResourceSource(AnCurrency.Score, share, AnItemType.coinsCollect, itemId);
        FXCoinsMoves.RunWorld(FXCoinsMoves.WorldToCaneva(Object.Position), 1, gemFxCount, share);
        SoundManager.DirectPlay(SoundManager.Type.sfx_button);
        (OnCollideHide ? Object.Parent! : Object).Active = false;
    }
}
