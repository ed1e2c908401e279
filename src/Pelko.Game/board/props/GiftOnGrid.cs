using System.Globalization;

namespace Pelko.Board;

/// <summary>A gift on a cell: it tops the player's stock of a booster up to the amount that it promises.</summary>
public sealed class GiftOnGrid : Component
{
    const float cSqMagClose = 0.25f;

    PurchasableResource.Name m_boosterName;
    int m_amount;
    int m_realAmount;
    LocomotionActor? m_hero;

    /// <summary>At a low frame rate the hero may pass the cell between two frames.</summary>
    bool m_isCrossed;

    public Action? m_onTaken { get; init; }

    /// <summary>A booster's name, a comma and an amount.</summary>
    public void SetPlayload(string payload)
    {
        if (payload.Split(',') is not [var name, var amount, ..])
            throw new FormatException($"A gift needs a booster and an amount, not \"{payload}\".");
        m_boosterName = PurchasableResource.GetFromName(name);
        m_amount = int.Parse(amount, CultureInfo.InvariantCulture);
    }

    public void Init()
    {
        m_realAmount =
            m_amount
            - (MainDux.State.boosters.FirstOrDefault(held => held.name == m_boosterName)?.amount ?? 0);
        if (m_realAmount <= 0)
        {
            Object.Destroy();
            return;
        }
        m_hero = World.Get<LocomotionActor>();
        m_hero.m_pathMoving.m_OnPathForward += OnHeroStep;
    }

    protected override void OnUpdate()
    {
        if (m_hero is null)
            return;
        if (m_isCrossed || Vector3.DistanceSquared(m_hero.Object.Position, Object.Position) < cSqMagClose)
            Grant();
    }

    protected override void OnDestroy() => m_hero?.m_pathMoving.m_OnPathForward -= OnHeroStep;

    void OnHeroStep(GridPos pos, bool last) =>
        m_isCrossed |= pos == Grid.Instance.getGridPos(Object.Position);

    void Grant()
    {
        Object.Destroy();
        m_onTaken?.Invoke();
        var gift = new PurchasableResource { name = m_boosterName, amount = m_realAmount };
        MainDux.Dispatch(
            PanelRessourceReducer.ActionCreator.Open(
                [gift],
                TranslationHelper.GridUnlockTitle,
                TranslationHelper.GridUnlockDesc,
                "GiftOnGrid"
            )
        );
        MultiReducerAction.Grant([gift], AnItemType.GiftOnGrid, $"Gift-on-grid-{m_boosterName}");
        MainDux.Dispatch(BoosterReducer.ActionCreator.ForceUse(m_boosterName));
    }
}
