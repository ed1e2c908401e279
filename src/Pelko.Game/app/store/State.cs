/*
 * Holds the state that the reducers work on, filled at construction from the level, user,
 * settings, booster and promo services. The private constructor is reached through InitialState,
 * and what it opens on depends on s_targetLevelId, which has to be set beforehand. Slices without
 * a stored source start from the defaults at their properties.
 */
namespace YbDux;

/// <summary>Everything that the screens show. Only reducers change it; a published copy shares its slices.</summary>
public sealed class State : StoreState
{
    State()
    {
        sceneMetaData = new SceneMetaData(LevelService.Instance.GetLevelAtPosition(s_targetLevelId)!);
        // A target of 0 opens the home panel; 12, say, opens the HUD on the level at position 12.
        panel = new Panel(s_targetLevelId == 0 ? Panel.Type.home : Panel.Type.HUD);
        // The page follows the next playable level, not the target, so replaying an early level
        // leaves the map at the player's progress.
        levelPage = PageReducer.GetPageByLevelNumber(LevelService.Instance.GetNextPlayableLevelIndex());
        coins = new Wallet(UserService.Coins.Value, AnCurrency.Coins.Name);
        score = new Wallet(UserService.Score.Value, AnCurrency.Score.Name);

        var promos = new PromoDAO(UserService.db);
        var promo = promos.Get();
        // The promo's name, level and expiry come from storage, but whether it is displayed does
        // not: a new state starts with it hidden.
        promoData = new PromoData(
            promos.ExpirationDate,
            promo.name,
            promo.lastLevelPromo,
            displayPromo: false
        );

        settings = SettingsService.init();
        boosters = BoosterService.GetBoosters();
        timeUnlimitedBooster = TimeUnlimitedService.GetState();
    }

    /// <summary>The level that a new state starts on; 0 is the home board.</summary>
    public static int s_targetLevelId
    {
        // Kept outside any State, so the choice outlives the state that was current when it was
        // made and is there for the next one to read.
        get => Runtime.Local<Target>().levelId;
        set => Runtime.Local<Target>().levelId = value;
    }

    public SceneMetaData sceneMetaData { get; internal set; }
    public GameMode gameMode => GameMode.main;
    public Panel panel { get; internal set; }
    public RessourcePanel ressourcePanel { get; internal set; } = RessourcePanel.Close;
    public Settings settings { get; internal set; }
    public Page levelPage { get; internal set; }
    public Toast toast { get; internal set; } = new();
    public IReadOnlyList<PurchasableResource> boosters { get; internal set; }
    public ActiveBooster activeBooster { get; internal set; } = ActiveBooster.empty;
    public PanelBuyAd panelBuyAd { get; internal set; } = PanelBuyAd.empty;
    public Overlay overlay { get; internal set; }
    public PurchasableResource.Name openShopBooster { get; internal set; }
    public Wallet coins { get; internal set; }
    public Life life { get; internal set; } = new(1);
    public Wallet score { get; internal set; }
    public PurchasableResource.Name forceBooster { get; internal set; }

    /// <summary>Replaced whole at every change, so followers compare its reference.</summary>
    public IReadOnlyDictionary<
        PurchasableResource.Name,
        TimeUnlimitedService.ExpireState
    > timeUnlimitedBooster { get; internal set; }
    public DailyGift dailyGift { get; internal set; } = DailyGift.empty;
    public PromoData promoData { get; internal set; }

    /// <summary>
    /// Read through sceneMetaData, so it changes along with that slice and needs no update of its
    /// own.
    /// </summary>
    public int LevelNumber => sceneMetaData.activeLevel.number;

    /// <summary>Built afresh from what is stored.</summary>
    public static State InitialState() => new();

    sealed class Target
    {
        /// <summary>
        /// Starts at 0, so a state built before any level is chosen opens on home.
        /// </summary>
        public int levelId;
    }
}
