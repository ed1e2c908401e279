namespace Pelko.Meta;

/// <summary>
/// Stakes a life a few steps into a level, gives it back with the win, and stops a player who has none. The win
/// and the life are saved together, so a game that ends during the bonus run that follows keeps both.
/// </summary>
public sealed class LifeController : Component
{
    const int StakeAtStep = 3;
    const float RefillPanelDelay = 1.5f;

    int m_lastVersion = -1;
    bool m_isLifeTaken;
    bool m_checkLife = true;
    Job? m_refillPrompt;

    static LifeService m_lifeService => LifeService.Instance;

    protected override void OnStart()
    {
        MainDux.Subject.Subscribe(Follow).Until(Destroyed);
        LevelService.Instance.Completed.Subscribe(_ => ReturnStake()).Until(Destroyed);
        History
            .Instance.getHistoryCountObserver()
            .Where(entry => entry.step >= StakeAtStep)
            .Subscribe(_ => Stake())
            .Until(Destroyed);
        m_lifeService
            .GetObserver()
            .Subscribe(_ => MainDux.Dispatch(LifeReducer.ActionCreator.Sync()))
            .Until(Destroyed);
    }

    void Follow(State state)
    {
        if (state.sceneMetaData.version != m_lastVersion)
        {
            (m_lastVersion, m_isLifeTaken, m_checkLife) = (state.sceneMetaData.version, false, true);
            m_refillPrompt?.Dispose();
        }

        if (state.panel.type == Panel.Type.HUD && m_checkLife)
        {
            m_checkLife = false;
            if (m_lifeService.GetLife() == 0)
                m_refillPrompt = After(RefillPanelDelay, PromptForRefill);
        }
    }

    void ReturnStake()
    {
        if (m_isLifeTaken)
            GiveBack();
    }

    void PromptForRefill()
    {
        if (m_lifeService.GetLife() > 0)
            return;

        // A player who has paused meanwhile, or is looking at the daily gift, is asked afterwards.
        if (MainDux.State is { panel.type: Panel.Type.HUD, dailyGift.open: false })
            MainDux.Dispatch(PanelReducer.ActionCreator.openPanel(Panel.Type.lifeRefill));
        else
            m_checkLife = true;
    }

    void Stake()
    {
        // The board behind the home screen can't be won, so a life staked there would never come back.
        var state = MainDux.State;
        if (m_isLifeTaken || state.LevelNumber == 0 || state.sceneMetaData.goRoot)
            return;
        m_isLifeTaken = true;
        MainDux.Dispatch(LifeReducer.ActionCreator.TakeOneLife());
        YbAnalytics.ResourceShink(AnCurrency.Life, -1, AnItemType.Gameplay, "take-one-life");
    }

    void GiveBack()
    {
        m_isLifeTaken = false;
        MainDux.Dispatch(LifeReducer.ActionCreator.GetLifeBack());
        YbAnalytics.ResourceSource(AnCurrency.Life, 1, AnItemType.Gameplay, "get-life-back");
    }
}
