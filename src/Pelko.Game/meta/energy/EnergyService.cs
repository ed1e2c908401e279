namespace Pelko.Meta;

/// <summary>The level's budget of moves. When the recorded moves reach it, the out-of-moves offer opens.</summary>
public sealed class EnergyService : Singleton<EnergyService>
{
    readonly Ybl l = Ybl.Get("EnergyService");

    readonly BehaviorSubject<float> m_energyLeft = new(1);
    int m_energyRefillAmount;

    /// <summary>The budget, which is compared with the history's count of moves.</summary>
    public int energyAvailable { get; private set; }
    public int MovesLeft => Math.Max(energyAvailable - MovesMade, 0);
    public int RefillAmount => m_energyRefillAmount;

    public static bool IsUnlimited => TimeUnlimitedService.IsActive(PurchasableResource.Name.unEnergy);

    static int MovesMade => History.GetHistoryCount().count;

    /// <summary>The share of the budget that is left, now and at every change.</summary>
    public Observable<float> EnergyLeftObserver() => m_energyLeft;

    public void Add(int amount) => energyAvailable += amount;

    public void refill()
    {
        energyAvailable = m_energyRefillAmount + MovesMade;
        Publish(MovesMade);
    }

    protected override void OnCreate() => NavSimulator.Instance.m_onSimulationEnd += CheckBudget;

    protected override void OnStart()
    {
        History.Instance.getHistoryCountObserver().Subscribe(entry => Sync(entry.count)).Until(Destroyed);
        MainDux
            .Watch(state => state.sceneMetaData.version)
            .Subscribe(_ => Setup(movesMade: 0))
            .Until(Destroyed);
        MainDux
            .Watch(state => state.timeUnlimitedBooster)
            .Where(_ => IsUnlimited)
            .Subscribe(_ => SyncUnlimited())
            .Until(Destroyed);
    }

    /// <summary>Grants the active level's full budget on top of the moves made.</summary>
    void Setup(int movesMade)
    {
        var (config, level) = (ConfigService.energy, MainDux.State.sceneMetaData.activeLevel);
        var factor = YbUtil.GetFactor(level.number, ConfigService.energyFactor);
        var budget = (int)MathF.Floor(factor * level.resolutionMove) + config.extraMove;
        m_energyRefillAmount = budget < config.minimum ? config.minimum : config.refill;
        energyAvailable = Math.Max(budget, config.minimum) + movesMade;
        m_energyLeft.OnNext(1);
    }

    void SyncUnlimited()
    {
        Setup(MovesMade);

        // The way through the shop leads back to the offer, which now has nothing to sell.
        if (MainDux.State.panel.type == Panel.Type.gameOver)
            MainDux.Dispatch(PanelReducer.ActionCreator.openPanel(Panel.Type.HUD));
    }

    void Sync(int count)
    {
        if (IsUnlimited)
        {
            energyAvailable++;
            return;
        }
        if (l.d)
            l._d($"{energyAvailable}:countcount:{count}");
        Publish(count);
    }

    void Publish(int count)
    {
        if (energyAvailable > 0)
            m_energyLeft.OnNext(1 - (float)count / energyAvailable);
    }

    void CheckBudget()
    {
        if (MovesLeft > 0 || EndLevelManager.Instance.IsWon)
            return;
        SoundManager.DirectPlay(SoundManager.Type.sfx_energy_empty);
        MainDux.Dispatch(PanelReducer.ActionCreator.openPanel(Panel.Type.gameOver));
    }
}
