namespace Pelko.Engine;

/// <summary>
/// A state machine of clips, steered by named parameters. It begins in the state declared first, and
/// returns there when it stops running.
/// </summary>
public sealed class Animator : Component
{
    readonly List<AnimatorState> states = [];
    readonly List<(string? From, string To, Func<Animator, bool> Condition)> transitions = [];
    readonly Dictionary<string, float> parameters = [];
    readonly HashSet<string> triggers = [];
    AnimatorState? current;
    float progress;

    public float Speed { get; set; } = 1;
    public string? CurrentState => current?.Name;

    /// <summary>Declares a state.</summary>
    /// <param name="next">The state that follows when the clip has played once.</param>
    /// <param name="speed">A float parameter that scales the clip's speed once it has been set.</param>
    public Animator State(
        string name,
        AnimationClip clip,
        string? next = null,
        string? speed = null,
        StateBehaviour? behaviour = null
    )
    {
        states.Add(new AnimatorState(name, clip, next, speed, behaviour));
        return this;
    }

    /// <summary>Declares that a trigger enters a state, from one state or from any.</summary>
    public Animator OnTrigger(string trigger, string to, string? from = null)
    {
        transitions.Add((from, to, animator => animator.triggers.Contains(trigger)));
        return this;
    }

    /// <summary>Declares that a condition enters a state, from one state or from any other.</summary>
    public Animator When(Func<Animator, bool> condition, string to, string? from = null)
    {
        transitions.Add((from, to, animator => animator.CurrentState != to && condition(animator)));
        return this;
    }

    /// <summary>A trigger lasts until the animator next runs; the first transition that fits it wins.</summary>
    public void SetTrigger(string name) => triggers.Add(name);

    public void SetFloat(string name, float value) => parameters[name] = value;

    public void SetInteger(string name, int value) => SetFloat(name, value);

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    public float GetFloat(string name) => parameters.GetValueOrDefault(name);

    public int GetInteger(string name) => (int)GetFloat(name);

    public bool GetBool(string name) => GetFloat(name) != 0;

    protected override void OnDisable() => current = null;

    protected override void OnPresent()
    {
        if (states.Count == 0)
            return;
        if (current is null)
            Enter(states[0].Name);
        foreach (var (from, to, condition) in transitions)
        {
            if ((from is null || from == CurrentState) && condition(this))
            {
                Enter(to);
                break;
            }
        }
        triggers.Clear();
        Advance(current!);
    }

    void Enter(string name)
    {
        foreach (var state in states)
        {
            if (state.Name != name)
                continue;
            (current, progress) = (state, 0);
            state.Behaviour?.OnStateEnter();
            return;
        }
        throw new InvalidOperationException($"The animator of \"{Object.Name}\" has no state \"{name}\".");
    }

    void Advance(AnimatorState state)
    {
        var clip = state.Clip;
        var before = progress;
        if (before >= 1)
            return;

        var speed = Speed * (state.SpeedParameter is { } name ? parameters.GetValueOrDefault(name, 1) : 1);
        var after = clip.Seconds > 0 ? before + Time.Delta * speed / clip.Seconds : 1;
        progress = clip.Loops ? after % 1 : MathF.Min(after, 1);
        clip.Pose(progress);

        foreach (var (at, action) in clip.Events)
            if ((before <= at && at < after) || (clip.Loops && at + 1 < after))
                Fault.Guard(action);
        state.Behaviour?.OnStateUpdate(after);
        if (after >= 1 && state.Next is not null && current == state)
            Enter(state.Next);
    }

    sealed record AnimatorState(
        string Name,
        AnimationClip Clip,
        string? Next,
        string? SpeedParameter,
        StateBehaviour? Behaviour
    );
}
