namespace Pelko.Levels;

/// <summary>Runs a win: records it, lifts the hero away and opens the collect stage.</summary>
public sealed class EndLevelManager : Singleton<EndLevelManager>
{
    const float PopDelay = 0.1f;
    const float ExitDelay = 0.4f;
    const float CollectDelay = 0.25f;

    /// <summary>The opening that the standing board was built for.</summary>
    int m_builtVersion;

    /// <summary>The standing board has been won; that happens once.</summary>
    public bool IsWon { get; private set; }

    static SceneMetaData Opening => MainDux.State.sceneMetaData;

    /// <summary>The home board is never won.</summary>
    public void OnTriggerAllEnter()
    {
        if (IsWon || Opening.version != m_builtVersion || Opening.activeLevel.number <= 0)
            return;
        IsWon = true;
        AfterUnscaled(PopDelay, InThisOpening(Taptic.Pop));
        AfterUnscaled(ExitDelay, InThisOpening(Exit));
    }

    protected override void OnCreate() =>
        this.OnPhase(eLoading.start, () => (IsWon, m_builtVersion) = (false, Opening.version));

    /// <summary>A step of the sequence that is skipped if another level has been asked for in the meantime.</summary>
    static Action InThisOpening(Action step)
    {
        var version = Opening.version;
        return () =>
        {
            if (Opening.version == version)
                step();
        };
    }

    void Exit()
    {
        var (level, move) = (Opening.activeLevel, History.GetHistoryCount().step);
        YbAnalyticsEvent.levelComplete(level.number, move, level.resolutionMove);
        SoundManager.DirectPlay(SoundManager.Type.sfx_switToCollect);
        FXCoinsMoves.CreditNow();
        MainDux.Dispatch(LevelReducer.ActionCreator.completLevel(move));
        HeroMoveUpTween.Instance.Run();
        After(
            CollectDelay,
            InThisOpening(() => MainDux.Dispatch(PanelReducer.ActionCreator.openPanel(Panel.Type.collect)))
        );
    }
}
