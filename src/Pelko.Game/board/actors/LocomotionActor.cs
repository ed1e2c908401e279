namespace Pelko.Board;

/// <summary>The hero: keeps its cell through the replay, turns toward swipes and closes the last trigger.</summary>
public sealed class LocomotionActor : Component
{
    const float PushReach = 4;
    const float PushSeconds = 0.25f;

    GridCell m_currentCell = null!;

    public required PathMoving m_pathMoving { get; init; }

    /// <summary>The step sounds of the forward and of the backward replay.</summary>
    public required AudioSource audioSource { get; init; }
    public required AudioSource audioSourceRevers { get; init; }

    /// <summary>As far as the replay has gone.</summary>
    public GridCell cell => m_currentCell;

    public void SetPath(int step, IReadOnlyList<GridPos> path) => m_pathMoving.SetPath(step, path);

    public void ChangeOrientation(GridPos direction, float distance) =>
        ShowPush(direction, SoundManager.Type.sfx_swipe);

    public void ChangeOrientationBlocked(GridPos direction, float distance) =>
        ShowPush(direction, SoundManager.Type.blocked);

    /// <summary>For animation events.</summary>
    public void TriggerTaptic() => Taptic.Peek();

    protected override void OnCreate()
    {
        m_pathMoving.m_OnPathForward += (pos, _) => Step(pos, audioSource);
        m_pathMoving.m_OnPathBackward += pos => Step(pos, audioSourceRevers);
        NavSimulator.Instance.m_onSimulationEnd += OnSimulationEnd;
        this.OnPhase(eLoading.ready, OnLevelReady);
    }

    void OnLevelReady()
    {
        m_currentCell = Grid.Instance.CellOf(Object);
        m_pathMoving.StartPos(cell.pos);
        Get<PathTrSync>().Reset();
        Face(GridPos.down);
    }

    void Step(GridPos pos, AudioSource sound)
    {
        sound.Play();
        m_currentCell = Grid.Instance.get(pos)!;
    }

    void OnSimulationEnd()
    {
        audioSource.Stop();
        audioSourceRevers.Stop();
        if (cell.trigger is not { m_isLast: true } trigger)
            return;

        // Not written into the trigger's track: the next replayed step takes it back.
        trigger.setIsActive(TriggerActivator.eState.active);
        if (GlobalTriggerState.Instance.isAllActive)
            EndLevelManager.Instance.OnTriggerAllEnter();
    }

    void Face(GridPos direction) => Object.Rotation = Maths.Facing(direction.ToVector());

    void ShowPush(GridPos direction, SoundManager.Type sound)
    {
        Face(direction);
        SoundManager.DirectPlay(sound);
        PushBallFx.Instance.Move(
            Object.Position,
            Object.Position + direction.ToVector() * PushReach,
            PushSeconds
        );
    }
}
