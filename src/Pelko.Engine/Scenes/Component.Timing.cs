namespace Pelko.Engine;

public abstract partial class Component
{
    /// <summary>Routines begun under an earlier value are over.</summary>
    internal int RoutineEpoch { get; private set; }

    /// <summary>Runs an action once after a delay in game time, unless this component is destroyed first.</summary>
    public Job After(float seconds, Action action) => new Alarm(seconds, action).Begin(this);

    /// <summary>As <see cref="After"/>, ignoring the time scale.</summary>
    public Job AfterUnscaled(float seconds, Action action) =>
        new Alarm(seconds, action, unscaled: true).Begin(this);

    /// <summary>Runs an action at each interval of game time, the first time after one interval.</summary>
    public Job Every(float seconds, Action action) => new Alarm(seconds, action, repeats: true).Begin(this);

    /// <summary>Runs a routine up to its first wait at once. It ends when this component stops running.</summary>
    public Job StartRoutine(IEnumerable<Wait> routine) => new Routine(routine, RoutineEpoch).Begin(this);

    public void StopRoutines() => RoutineEpoch++;

    /// <summary>
    /// Tweens a value in game time until done or destroyed. Without a delay the first value is applied at
    /// once. A new tween with a key stops this component's running tween of the same key.
    /// </summary>
    public Tween Animate(
        float from,
        float to,
        float seconds,
        Ease ease,
        Action<float> apply,
        Action? done = null,
        float delay = 0,
        string? key = null
    ) => (Tween)new Tween(seconds, ease, t => apply(float.Lerp(from, to, t)), done, delay, key).Begin(this);

    public Tween Animate(
        Vector3 from,
        Vector3 to,
        float seconds,
        Ease ease,
        Action<Vector3> apply,
        Action? done = null,
        float delay = 0,
        string? key = null
    ) => Animate(0, 1, seconds, ease, t => apply(Vector3.Lerp(from, to, t)), done, delay, key);

    public Tween Animate(
        Color from,
        Color to,
        float seconds,
        Ease ease,
        Action<Color> apply,
        Action? done = null,
        float delay = 0,
        string? key = null
    ) => Animate(0, 1, seconds, ease, t => apply(Color.Lerp(from, to, t)), done, delay, key);

    public Tween Animate(
        Quaternion from,
        Quaternion to,
        float seconds,
        Ease ease,
        Action<Quaternion> apply,
        Action? done = null,
        float delay = 0,
        string? key = null
    ) => Animate(0, 1, seconds, ease, t => apply(Quaternion.Slerp(from, to, t)), done, delay, key);
}
