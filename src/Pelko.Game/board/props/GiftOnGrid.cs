/*
 * SetPlayload must run before Init, which works out how much of the booster the player lacks and
 * destroys the gift if that is nothing. Otherwise the gift follows the hero's steps, and OnUpdate
 * grants the shortfall once the hero has stepped on its cell or stands close to it. Until Init has
 * set mActive, OnUpdate does nothing, so the missing hero reference is not touched.
 */
namespace Pelko.Board;

/// <summary>A gift on a cell: it tops the player's stock of a booster up to the amount that it promises.</summary>
public sealed class GiftOnGrid : Component
{
    /// <summary>
    /// Compared with a squared distance, so the hero must be within 0.5 units.
    /// </summary>
    const float cSqMagClose = 0.25f;

    PurchasableResource.Name m_boosterName;
    int m_amount;
    int m_realAmount;
    bool mActive;
    LocomotionActor m_hero = null!;

    /// <summary>At a low frame rate the hero may pass the cell between two frames.</summary>
    bool m_isCrossed;

    public Action? m_onTaken { get; init; }

    /// <summary>Reads a gift's payload; a bad one throws with a reason for the level's author.</summary>
    public static (PurchasableResource.Name Booster, int Amount) ReadPayload(string payload)
    {
        var reason =
            $"A gift's payload must be a booster and an amount, as in the line \":G bomb,1\", not \"{payload}\"";
        // Anything after a second comma is ignored: "bomb,1,x" reads like "bomb,1".
        if (
            payload.Split(',') is not [var name, var count, ..]
            || StoredText.TryInteger<int>(count) is not { } amount
        )
            throw new FormatException($"{reason}.");
        try
        {
            return (PurchasableResource.GetFromName(name), amount);
        }
        catch (FormatException unknownName)
        {
            throw new FormatException($"{reason}: {unknownName.Message}.", unknownName);
        }
    }

    public void SetPlayload(string payload) => (m_boosterName, m_amount) = ReadPayload(payload);

    public void Init()
    {
        // With 3 promised and 1 held the gift is worth 2; with 3 or more held it is worth nothing
        // and goes. A booster missing from the stock counts as 0.
        m_realAmount =
            m_amount
            - (MainDux.State.boosters.FirstOrDefault(held => held.name == m_boosterName)?.amount ?? 0);
        mActive = m_realAmount > 0;
        if (!mActive)
        {
            Object.Destroy();
            return;
        }
        m_hero = World.Get<LocomotionActor>();
        m_hero.m_pathMoving.m_OnPathForward += OnHeroStep;
        // The hero's event would otherwise keep calling a destroyed gift.
        Destroyed.OnEnd(() => m_hero.m_pathMoving.m_OnPathForward -= OnHeroStep);
    }

    protected override void OnUpdate()
    {
        if (!mActive)
            return;
        if (m_isCrossed || Vector3.DistanceSquared(m_hero.Object.Position, Object.Position) < cSqMagClose)
            Grant();
    }

    /// <summary>
    /// Once set it stays set, so a later step off the cell cannot undo the crossing before OnUpdate
    /// sees it.
    /// </summary>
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
