namespace Pelko.Engine;

/// <summary>What a routine yields: it goes on in the first later frame by which that game time has passed.</summary>
public readonly record struct Wait(float Seconds)
{
    public static Wait Frame => default;
}

/// <summary>An iterator that is resumed after each of its waits.</summary>
sealed class Routine(IEnumerable<Wait> body, int epoch) : Job
{
    readonly IEnumerator<Wait> steps = body.GetEnumerator();
    double due;

    public override bool IsOver => base.IsOver || Owner.RoutineEpoch != epoch;

    private protected override void OnBegin()
    {
        base.OnBegin();
        Run();
    }

    private protected override void Tick()
    {
        if (Time.Now + Slack < due)
            return;
        if (steps.MoveNext())
            due = Time.Now + steps.Current.Seconds;
        else
            Dispose();
    }
}
