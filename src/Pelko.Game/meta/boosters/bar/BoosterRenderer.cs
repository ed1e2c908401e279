namespace Pelko.Meta;

/// <summary>A booster's button. It shows how many the player holds; with none it opens the booster's shop.</summary>
public sealed class BoosterRenderer : ClickDispatcher
{
    public required PurchasableResource.Name boosterName { get; init; }
    public required Image m_icon { get; init; }
    public required Label m_count { get; init; }

    /// <summary>Shown while the player holds some, and while they hold none.</summary>
    public required SceneObject m_countBadge { get; init; }
    public required SceneObject m_shopBadge { get; init; }
    public required Action m_onUse { get; init; }

    /// <summary>It waits for a running replay, which may yet win the level or spend its last move.</summary>
    public override void Click() => NavSimulator.Instance.WhenAtRest(Use);

    protected override void OnStart()
    {
        base.OnStart();
        m_icon.Sprite = GameSettingsService.GetBoosterSprite(boosterName);
        MainDux
            .Watch(state => BoosterReducer.Query.GetBooster(state, boosterName).amount)
            .Subscribe(ShowCount)
            .Until(Destroyed);
    }

    void Use()
    {
        if (!InputBase.Instance.isActive)
            return;
        if (BoosterReducer.Query.HaveBooster(MainDux.State, boosterName))
            m_onUse();
        else
            MainDux.Dispatch(BoosterReducer.ActionCreator.OpenShop(boosterName));
    }

    void ShowCount(int amount)
    {
        m_count.Text = amount > 99 ? "99+" : $"{amount}";
        m_countBadge.Active = amount > 0;
        m_shopBadge.Active = amount <= 0;
    }
}
