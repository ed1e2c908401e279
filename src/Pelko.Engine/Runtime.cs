using System.Collections.Concurrent;
using R3;

namespace Pelko.Engine;

/// <summary>
/// One running engine. Everything that looks static (time, input, singletons, the log) is a front for
/// state held here, so several runtimes can live in one process. A host feeds it input and time.
/// </summary>
public sealed class Runtime : IDisposable
{
    [ThreadStatic]
    static Runtime? s_current;
    static int s_slotCount;

    readonly ConcurrentQueue<Action> posted = new();
    readonly List<IDisposable> owned = [];
    readonly List<Component> unstarted = [];
    readonly List<SceneObject> doomed = [];
    readonly Subject<QuitRequest> quitRequests = new();
    object?[] locals = [];

    static Runtime() => ObservableSystem.RegisterUnhandledExceptionHandler(Log.Exception);

    public Runtime(DeviceSetup device)
    {
        Device = device;
        Random = new Random(device.Seed ?? System.Random.Shared.Next());
        MakeCurrent();
    }

    /// <summary>The runtime that the static fronts address on this thread.</summary>
    public static Runtime Current =>
        s_current ?? throw new InvalidOperationException("No runtime is running.");

    public DeviceSetup Device { get; }
    public InputQueue Input { get; } = new();
    public AudioMixer Mixer { get; } = new();

    /// <summary>The interface as the last frame laid it out, back to front.</summary>
    public UIDrawList Interface { get; } = new();

    /// <summary>The window's size in pixels.</summary>
    public Vector2 ScreenSize { get; set; } = new(540, 960);
    public bool QuitRequested { get; set; }

    /// <summary>Each quit that the player asks for, before it is granted.</summary>
    public Observable<QuitRequest> QuitRequests => quitRequests;

    /// <summary>How much is alive; a figure that keeps growing is a leak.</summary>
    public (int Components, int Jobs, int Subscriptions) Census =>
        (Registry.All<Component>().Count, Scheduler.Count, Subscriptions);

    internal static Runtime? CurrentOrNull => s_current;
    internal Random Random { get; }
    internal Registry Registry { get; } = new();
    internal Scheduler Scheduler { get; } = new();
    internal int Subscriptions { get; set; }

    /// <summary>This runtime's one <typeparamref name="T"/>, made on first use: the home of "static" state.</summary>
    public static T Local<T>()
        where T : class, new() => Current.Find<T>() ?? Current.Provide(new T());

    /// <summary>Installs the runtime's one <typeparamref name="T"/>; it is disposed of with the runtime.</summary>
    public T Provide<T>(T instance)
        where T : class
    {
        if (Slot<T>.Index >= locals.Length)
            Array.Resize(ref locals, Slot<T>.Index + 32);
        locals[Slot<T>.Index] = instance;
        if (instance is IDisposable disposable)
            owned.Add(disposable);
        return instance;
    }

    public T? Find<T>()
        where T : class => Slot<T>.Index < locals.Length ? (T?)locals[Slot<T>.Index] : null;

    public void MakeCurrent() => s_current = this;

    /// <summary>Quits, unless something that must first ask the player holds the request.</summary>
    public void RequestQuit()
    {
        var request = new QuitRequest();
        quitRequests.OnNext(request);
        QuitRequested |= !request.IsHeld;
    }

    /// <summary>Runs an action at the start of the next frame. Safe from any thread.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    public void SetFocus(bool hasFocus)
    {
        MakeCurrent();
        Input.CancelPointers();
        foreach (var component in World.FindAll<Component>())
            component.NotifyFocus(hasFocus);
    }

    /// <summary>Runs one frame that lasted <paramref name="seconds"/>.</summary>
    public void Step(float seconds)
    {
        MakeCurrent();

        // Whatever a frame does is kept together, so no action of one can be torn in two.
        using var work = UnitOfWork.Begin();
        Scheduler.Advance(seconds);

        for (var count = posted.Count; count > 0 && posted.TryDequeue(out var action); count--)
            Fault.Guard(action);
        Input.Dispatch(Interface);
        StartComponents();
        Run(Registry.Updating, Component.Callback.Update);
        Scheduler.Tick();
        Physics.Step();

        // What this frame switched on starts now, so that it is never drawn in its unstarted state.
        StartComponents();
        Run(Registry.LateUpdating, Component.Callback.LateUpdate);
        Run(Registry.Presenting, Component.Callback.Present);
        Interface.Rebuild();

        for (var i = 0; i < doomed.Count; i++)
            doomed[i].DestroyNow();
        doomed.Clear();
        Registry.Compact();
    }

    public void Dispose()
    {
        MakeCurrent();
        SceneLoader.UnloadEverything();
        for (var i = owned.Count - 1; i >= 0; i--)
            Fault.Guard(owned[i].Dispose);
        owned.Clear();
        s_current = null;
    }

    internal void QueueStart(Component component) => unstarted.Add(component);

    internal void QueueDestroy(SceneObject target) => doomed.Add(target);

    void StartComponents()
    {
        var kept = 0;
        for (var i = 0; i < unstarted.Count; i++)
        {
            var component = unstarted[i];
            if (component.CreatedInFrame == Scheduler.Frame)
                unstarted[kept++] = component;
            else
                component.StartIfRunning();
        }
        unstarted.RemoveRange(kept, unstarted.Count - kept);
    }

    static void Run(List<Component> components, Component.Callback callback)
    {
        for (var i = 0; i < components.Count; i++)
        {
            // Presentation covers what was made in this very frame, which has not started yet.
            var component = components[i];
            if (component.IsRunning && (component.HasStarted || callback == Component.Callback.Present))
                component.Invoke(callback);
        }
    }

    static class Slot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref s_slotCount);
    }
}
