namespace Pelko.Meta;

/// <summary>The buttons of the success panel: first the two multipliers, then the way on.</summary>
public sealed class ScoreButtonListRenderer : Component
{
    bool m_updatePanel = true;
    int wonVersion;

    /// <summary>The advert multiplier.</summary>
    public required UIPanelTween m_panelB { get; init; }

    /// <summary>The free multiplier.</summary>
    public required UIPanelTween m_panelC { get; init; }

    /// <summary>The button to the next level.</summary>
    public required UIPanelTween m_panelD { get; init; }

    /// <summary>Does nothing once the player is on the way to a level, or home.</summary>
    public void OpenNext()
    {
        if (MainDux.State.sceneMetaData.version == wonVersion)
            Get<OpenNextLevelDispatch>().Click();
    }

    /// <summary>One win pays one multiplier, so taking either withdraws both.</summary>
    public void CloseOffers()
    {
        foreach (var multiplier in Object.FindBelow<ScoreMultiplierWidget>())
            multiplier.Withdraw();
        m_panelB.SetVisible(false);
        m_panelC.SetVisible(false);
        m_panelD.SetVisible(true);
    }

    protected override void OnStart() =>
        MainDux
            .Subject.Where(state => state.panel.type == Panel.Type.HUD)
            .Subscribe(_ => m_updatePanel = true)
            .Until(Destroyed);

    protected override void OnEnable()
    {
        wonVersion = MainDux.State.sceneMetaData.version;
        ScoreService.scoreObservable.Where(_ => m_updatePanel).Subscribe(_ => OpenOffers()).Until(Disabled);
    }

    void OpenOffers()
    {
        m_updatePanel = false;
        foreach (var panel in new[] { m_panelB, m_panelC, m_panelD })
            panel.SetVisible(false, force: true);
        m_panelB.SetVisible(true);
        m_panelC.SetVisible(true);
    }
}
