/*
 * Gives the frame loop the components to call, and answers queries by type. Add, called when a
 * component is enlisted, offers it to each roster and to the list of each frame callback that its
 * class overrides. Destroyed components stay listed until Compact, which Runtime.Step calls last,
 * so a loop by index skips nobody when one is destroyed midway.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Pelko.Engine;

/// <summary>A runtime's components in order of creation, listed by callback and by every type asked for.</summary>
sealed class Registry
{
    /// <summary>
    /// The answer depends on the type alone, so runtimes on different threads can share it.
    /// </summary>
    static readonly ConcurrentDictionary<Type, (bool Update, bool Late, bool Present)> s_callbacks = new();

    readonly Roster<Component> everything = new();
    readonly Dictionary<Type, IRoster> rosters = [];
    bool hasDestroyed;

    public Registry() => rosters[typeof(Component)] = everything;

    interface IRoster
    {
        void Offer(Component component);
        void Compact();
    }

    public List<Component> Updating { get; } = [];
    public List<Component> LateUpdating { get; } = [];
    public List<Component> Presenting { get; } = [];

    /// <summary>
    /// Returns the live roster, not a copy: it grows with Add and can hold destroyed components
    /// until the next Compact.
    /// </summary>
    public List<T> All<T>()
        where T : Component
    {
        if (!rosters.TryGetValue(typeof(T), out var roster))
        {
            // A roster first asked for late is filled from everything, so its order is the same as
            // if it had existed from the start.
            rosters[typeof(T)] = roster = new Roster<T>();
            foreach (var component in everything)
                roster.Offer(component);
        }
        return (Roster<T>)roster;
    }

    public void Add(Component component)
    {
        foreach (var roster in rosters.Values)
            roster.Offer(component);

        var callbacks = s_callbacks.GetOrAdd(
            component.GetType(),
            static type =>
                (Overrides(type, "OnUpdate"), Overrides(type, "OnLateUpdate"), Overrides(type, "OnPresent"))
        );
        if (callbacks.Update)
            Updating.Add(component);
        if (callbacks.Late)
            LateUpdating.Add(component);
        if (callbacks.Present)
            Presenting.Add(component);
    }

    public void MarkDirty() => hasDestroyed = true;

    public void Compact()
    {
        if (!hasDestroyed)
            return;
        hasDestroyed = false;
        foreach (var roster in rosters.Values)
            roster.Compact();
        Updating.RemoveAll(IsDestroyed);
        LateUpdating.RemoveAll(IsDestroyed);
        Presenting.RemoveAll(IsDestroyed);
    }

    static bool IsDestroyed(Component component) => component.IsDestroyed;

    /// <summary>
    /// GetMethod finds the most derived version, so a class that overrides only OnUpdate gives
    /// (true, false, false). The names must match Component's parameterless methods; otherwise the
    /// lookup gives null and this throws.
    /// </summary>
    static bool Overrides(Type type, string callback) =>
        type.GetMethod(
            callback,
            BindingFlags.Instance | BindingFlags.NonPublic,
            Type.EmptyTypes
        )!.DeclaringType != typeof(Component);

    sealed class Roster<T> : List<T>, IRoster
        where T : Component
    {
        public void Offer(Component component)
        {
            if (component is T match)
                Add(match);
        }

        public void Compact() => RemoveAll(IsDestroyed);
    }
}
