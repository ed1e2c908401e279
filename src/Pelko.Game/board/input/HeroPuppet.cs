namespace Pelko.Board;

/// <summary>Plays a stretch of the level's stored solution, move by move, through the board's inputs.</summary>
public sealed class HeroPuppet : Singleton<HeroPuppet>
{
    static readonly Wait Pause = new(0.5f);

    public static HeroPuppet instance => Instance;

    /// <summary>One past the last move of the latest run.</summary>
    public int endIndex { get; private set; }

    /// <summary>
    /// Plays from move <paramref name="startPos"/> to that share of the whole solution, but at least
    /// <paramref name="minMove"/> moves, then reports whether every trigger is active. A new level or another
    /// run ends it without a report.
    /// </summary>
    public Observable<bool> Run(int startPos, float percent, int minMove)
    {
        var moves = MovementReader.StringToMovement(LevelManager.Instance.GetCompletionMovement());
        var wanted = Math.Max((long)MathF.Floor(moves.Length * percent), (long)startPos + minMove);
        endIndex = (int)Math.Min(wanted, moves.Length);

        var result = new ReplaySubject<bool>(1);
        StopRoutines();
        StartRoutine(puppeting(moves.Take(startPos..endIndex), result));
        return result;
    }

    public void cancelTest() => throw new NotImplementedException("Not yet impl");

    /// <summary>Returns whether the move was planned or held.</summary>
    public static bool Play(Movement move) =>
        move.isPush ? PushingInput.Instance.Push(move.pos) : World.Get<MovingInput>().MoveTo(move.pos);

    protected override void OnCreate() => this.OnPhase(eLoading.start, StopRoutines);

    static IEnumerable<Wait> puppeting(IEnumerable<Movement> moves, ReplaySubject<bool> result)
    {
        yield return Pause;
        foreach (var move in moves)
        {
            Play(move);
            while (NavSimulator.Instance.isRunning)
                yield return Pause;
        }
        result.OnNext(GlobalTriggerState.Instance.isAllActive);
        result.OnCompleted();
    }
}
