namespace Pelko.Board;

/// <summary>
/// The starter: it rewinds to where its last use ended and plays the next stretch of the solution. The player
/// has no say until it is done.
/// </summary>
public sealed class StarterService : Component
{
    /// <summary>The first this many moves of the history are the solution's.</summary>
    int lastHistoryPos;
    int manyTimeBoosterUse;
    bool m_isPlaying;

    /// <summary>A solution that can't be read fails here, before the board is taken or the starter spent.</summary>
    public void Active()
    {
        MovementReader.StringToMovement(LevelManager.Instance.GetCompletionMovement());
        MainDux.Dispatch(BoosterReducer.ActionCreator.ForceUse(PurchasableResource.Name.none));
        SetPlaying(true);
        NavSimulator.Instance.WhenAtRest(Rewind);
    }

    protected override void OnCreate()
    {
        this.OnPhase(eLoading.start, Reset);
        History
            .Instance.getHistoryCountObserver()
            .Subscribe(entry => lastHistoryPos = Math.Min(lastHistoryPos, entry.count))
            .Until(Destroyed);
    }

    void Reset()
    {
        (lastHistoryPos, manyTimeBoosterUse) = (0, 0);
        SetPlaying(false);
    }

    void Rewind() =>
        NavSimulator.Instance.SimulateBackward(
            History.Instance.Move(lastHistoryPos),
            NavSimulator.eSpeed.ultrafast,
            Play
        );

    void Play()
    {
        var config = ConfigService.resolutionMove;
        manyTimeBoosterUse = Math.Min(manyTimeBoosterUse + 1, config.maxStep);
        HeroPuppet
            .instance.Run(lastHistoryPos, (float)manyTimeBoosterUse / config.maxStep, config.minMove)
            .Subscribe(_ =>
            {
                lastHistoryPos = History.GetHistoryCount().count;
                SetPlaying(false);
            });
    }

    void SetPlaying(bool playing)
    {
        if (playing == m_isPlaying)
            return;
        InputBase.Instance.IsLocked = m_isPlaying = playing;
        MainDux.Dispatch(
            BoosterActiveReducer.ActionCreator.Overlay(playing ? Overlay.Timewrap : Overlay.Disable)
        );
    }
}
