namespace Pelko.Meta;

/// <summary>The Lab's shop list: the next items of the open floors and, when few are left, the next floor.</summary>
public sealed class RoomRootItemRenderer : Component
{
    /// <summary>A purchase slides the next entry under the pointer, where a double click would buy it too.</summary>
    const float SettleSeconds = 0.5f;

    bool m_moveToBegining = true;
    Job? m_settling;

    public required Template m_source { get; init; }
    public required Template m_sourceFloor { get; init; }

    /// <summary>Holds the entries, and carries a <see cref="CanvasGroup"/>.</summary>
    public required SceneObject m_target { get; init; }
    public required ScrollView m_scroll { get; init; }
    public int m_maxItem { get; init; } = 10;

    protected override void OnStart()
    {
        (m_scroll.DecelerationRate, m_scroll.Inertia) = (0, false);

        // Listening comes first, because the first list may itself open a floor.
        RoomService.state.Skip(1).Subscribe(S).Until(Destroyed);
        S(RoomService.m_state);
    }

    void S(RoomState state)
    {
        var prices = new RoomPriceCalculator(state.m_items.Values);
        var floors = state.m_floor.Values.ToLookup(floor => floor.isUnlocked, floor => floor.floor);
        var maxFloor = floors[true].DefaultIfEmpty().Max();
        var entries = state
            .m_items.Values.Where(item => !item.isUnlocked && item.floor <= maxFloor)
            .OrderBy(item => item.floor * 100 + item.order)
            .Take(m_maxItem)
            .ToArray();

        foreach (var old in m_target.Children)
            old.Active = false;
        UIUtil
            .CreateItem(entries)
            .Run<RoomItemRenderer>(
                m_target,
                m_source,
                (item, entry) => entry.SetData(item, prices.GetPrice(item.floor))
            );
        Settle();

        if (entries.Length < m_maxItem && floors[false].Any())
            AddCard(floors[false].Min(), prices);
        else if (m_moveToBegining)
            (m_moveToBegining, m_scroll.Position) = (false, 0);
    }

    void AddCard(int floor, RoomPriceCalculator prices)
    {
        var card = m_sourceFloor().Spawn(m_target).Get<RoomFloorRenderer>();
        card.SetData(floor, prices.GetPrice(floor));
        if (floor == 1)
            card.Trigger();
    }

    void Settle()
    {
        var group = m_target.Get<CanvasGroup>();
        group.TakesInput = false;
        m_settling?.Dispose();
        m_settling = AfterUnscaled(SettleSeconds, () => group.TakesInput = true);
    }
}
