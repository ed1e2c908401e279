/*
 * Grants one random configured gift when BonusTaked is called, stores the time and hides the
 * offer. OnEnable reads that time back to decide whether the offer shows again.
 */
namespace Pelko.Services;

/// <summary>Offers a random gift for an advert, and then not again until a pause has passed.</summary>
public sealed class AdForGiftWidget : Component
{
    public required SceneObject m_go { get; init; }

    public void BonusTaked()
    {
        AdForGiftDAO.m_date.Set(YbDate.UtcNow);
        // One array serves both the grant and the panel, so the player is shown the gift that was
        // really picked.
        PurchasableResource[] gift = [Rng.Pick(ConfigService.adForGift.gifts)];
        MultiReducerAction.Grant(gift, AnItemType.AdForGit, "success-panel");
        MainDux.Dispatch(
            PanelRessourceReducer.ActionCreator.Open(
                gift,
                TranslationHelper.AdForGitTitle,
                TranslationHelper.AdForGiftDesc,
                sender: "addForGift"
            )
        );
        m_go.Active = false;
    }

    protected override void OnEnable()
    {
        var config = ConfigService.adForGift;
        // With a pause of 30 minutes and a gift taken at 12:00, enabling this after 12:30 shows
        // the offer, given a high enough level.
        m_go.Active =
            MainDux.State.LevelNumber >= config.activeFromLevel
            && AdForGiftDAO.m_date.Value.AddMinutes(config.pauseBeetweenGiftMinutes) < YbDate.UtcNow;
    }

    /// <summary>When the last gift was taken.</summary>
    static class AdForGiftDAO
    {
        /// <summary>
        /// The 1990 date is long past, so a player without a stored date has no pause to wait out.
        /// </summary>
        public static DADateTime m_date =>
            new(UserService.db, "adforgift", new DateTime(1990, 1, 1, 0, 0, 0, DateTimeKind.Utc));
    }
}
