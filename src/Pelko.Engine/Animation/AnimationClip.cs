namespace Pelko.Engine;

/// <summary>A motion written as a function from normalised time, 0 to 1, to a pose.</summary>
public sealed record AnimationClip(float Seconds, Action<float> Pose, bool Loops)
{
    /// <summary>Actions to run when the clip passes a normalised time.</summary>
    public (float At, Action Action)[] Events { get; init; } = [];

    public static AnimationClip Loop(float seconds, Action<float> pose) => new(seconds, pose, Loops: true);

    public static AnimationClip Once(float seconds, Action<float> pose) => new(seconds, pose, Loops: false);

    /// <summary>A pose that does not move.</summary>
    public static AnimationClip Hold(Action pose) => Once(0, _ => pose());
}

/// <summary>Behaviour that runs while an animator is in one state.</summary>
public abstract class StateBehaviour
{
    public virtual void OnStateEnter() { }

    public virtual void OnStateUpdate(float normalizedTime) { }
}
