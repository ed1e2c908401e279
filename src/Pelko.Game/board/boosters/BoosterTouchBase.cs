namespace Pelko.Board;

/// <summary>A booster that is aimed: while it is armed, a tap applies it to the nearest piece that it fits.</summary>
public abstract class BoosterTouchBase<T> : Component
    where T : Component
{
    const float maxSqrDistance = 5.5f;

    IDisposable? m_taps;

    protected abstract PurchasableResource.Name Booster { get; }

    /// <summary>Arms or disarms it.</summary>
    public void Active(bool active)
    {
        m_taps?.Dispose();
        m_taps = active ? Gestures.Tap.Subscribe(OnTap) : null;
        foreach (var element in GetElements())
            HightlightTrigger(element, active && IsSelectable(element));
    }

    protected abstract T[] GetElements();

    protected abstract bool IsSelectable(T element);

    protected abstract void HightlightTrigger(T element, bool active);

    /// <summary>Writes the booster's effect into the piece's track.</summary>
    protected abstract void Force(T element, int step);

    protected override void OnCreate() => this.OnPhase(eLoading.start, Cancel);

    protected override void OnDestroy() => m_taps?.Dispose();

    void Cancel()
    {
        if (m_taps is not null)
            MainDux.Dispatch(BoosterActiveReducer.ActionCreator.Cancel());
    }

    void OnTap(Gesture tap)
    {
        if (MainDux.State.activeBooster.showInfoBox && InputBase.Pick(tap.Position, out var point))
            NavSimulator.Instance.WhenAtRest(() => UseNear(point));
        InputBase.Instance.FlagUse();
        Cancel();
    }

    void UseNear(Vector3 point)
    {
        if (!InputBase.Instance.IsPlayersTurn || !BoosterReducer.Query.HaveBooster(MainDux.State, Booster))
            return;
        var nearest = GetElements().Where(IsSelectable).MinBy(SqrDistance);
        if (nearest is not null && SqrDistance(nearest) < maxSqrDistance)
            Active(nearest);

        float SqrDistance(T element) => Vector3.DistanceSquared(element.Object.Position, point);
    }

    /// <summary>The booster's step is no move of its own: an undo takes it back with a neighbouring move.</summary>
    void Active(T element)
    {
        var timeline = NavSimulator.Instance;
        SoundManager.DirectPlay(SoundManager.Type.sfx_boosterUse);
        EnergyService.Instance.Add(1);
        History.Instance.Add(timeline.totalStep);
        Force(element, timeline.totalStep + 1);
        timeline.AddStep(1);
        timeline.Simulate(NavSimulator.eSpeed.normal);
        BoosterUse.Consume(Booster);
    }
}
