namespace Pelko.Board;

/// <summary>Plays a stretch of the level's stored solution, move by move, through the board's inputs.</summary>
public sealed class HeroPuppet : Singleton<HeroPuppet>
{
    static readonly Wait Pause = new(0.5f);

    Movement[] m_moves = [];
    int m_index;
    int m_end;

    public static HeroPuppet instance => Instance;

    /// <summary>One past the last move of the latest run.</summary>
    public int endIndex => m_end;

    /// <summary>
    /// Plays from move <paramref name="startPos"/> to that share of the whole solution, but at least
    /// <paramref name="minMove"/> moves, then reports whether every trigger is active. A new level or another
    /// run ends it without a report.
    /// </summary>
    public Observable<bool> Run(int startPos, float percent, int minMove)
    {
        m_moves = MovementReader.StringToMovement(LevelManager.Instance.GetCompletionMovement());
        var wanted = Math.Max((long)MathF.Floor(m_moves.Length * percent), (long)startPos + minMove);
        (m_index, m_end) = (startPos, (int)Math.Min(wanted, m_moves.Length));

        var result = new ReplaySubject<bool>(1);
        StopRoutines();
        StartRoutine(puppeting(result));
        return result;
    }

    public void cancelTest() => throw new NotImplementedException("Not yet impl");

    /// <summary>Returns whether the move was planned or held.</summary>
    public static bool Play(Movement move) =>
        move.isPush ? PushingInput.Instance.Push(move.pos) : World.Get<MovingInput>().MoveTo(move.pos);

    protected override void OnCreate() => this.OnPhase(eLoading.start, StopRoutines);

    IEnumerable<Wait> puppeting(ReplaySubject<bool> result)
    {
        yield return Pause;
        foreach (var move in m_moves.Take(m_index..m_end))
        {
            Play(move);
            while (NavSimulator.Instance.isRunning)
                yield return Pause;
        }
        result.OnNext(GlobalTriggerState.Instance.isAllActive);
        result.OnCompleted();
    }

    /// <summary>One entry of a solution: a push in the direction <c>pos</c>, or a walk to the cell <c>pos</c>.</summary>
    public readonly record struct Movement(bool isPush, GridPos pos);
}
