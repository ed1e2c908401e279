namespace Pelko.Engine;

/// <summary>
/// A piece of behaviour on a <see cref="SceneObject"/>. Every callback is a fault boundary: an exception
/// is logged and ends that callback only.
/// </summary>
public abstract partial class Component
{
    Lifetime? destroyed;
    Lifetime? disabled;
    bool created;

    internal enum Callback
    {
        Create,
        Enable,
        Start,
        Update,
        LateUpdate,
        Present,
        Disable,
        Destroy,
    }

    /// <summary>The object that carries this component.</summary>
    public SceneObject Object { get; internal set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            SyncRunning();
        }
    } = true;

    /// <summary>Enabled, on an object that is active in the scene.</summary>
    public bool IsRunning { get; private set; }
    public bool HasStarted { get; private set; }
    public bool IsDestroyed { get; private set; }

    /// <summary>Ends when the component is destroyed.</summary>
    public Lifetime Destroyed => destroyed ??= new Lifetime { IsOver = IsDestroyed };

    /// <summary>Ends each time the component stops running.</summary>
    public Lifetime Disabled => disabled ??= new Lifetime();

    internal long CreatedInFrame { get; private set; }

    /// <summary>The first component of that type on the same object, which must be there.</summary>
    public T Get<T>()
        where T : class => Object.Get<T>();

    /// <summary>Removes this component, and only it, at once.</summary>
    public void Remove()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        SyncRunning();
        if (created)
        {
            Invoke(Callback.Destroy);
            Runtime.Current.Registry.MarkDirty();
        }
        disabled?.End();
        destroyed?.IsOver = true;
        destroyed?.End();
    }

    /// <summary>The object has entered the scene, whole. Called once, active or not.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Called once, before the first update, in a frame later than the creation.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    /// <summary>After the late callbacks: where cameras, animation and particles move.</summary>
    protected virtual void OnPresent() { }

    protected virtual void OnFocus(bool hasFocus) { }

    /// <summary>A trigger contact began between a collider on this object and <paramref name="other"/>.</summary>
    protected virtual void OnContact(BoxCollider other) { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>Runs for a whole composition before any of it is created.</summary>
    internal virtual void Enlist()
    {
        CreatedInFrame = Time.Frame;
        Runtime.Current.Registry.Add(this);
    }

    internal void Create()
    {
        if (IsDestroyed)
            return;
        created = true;
        Invoke(Callback.Create);
    }

    internal void SyncRunning()
    {
        var shouldRun = created && !IsDestroyed && Enabled && Object.IsActiveInScene;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        if (shouldRun)
        {
            if (!HasStarted)
                Runtime.Current.QueueStart(this);
            Invoke(Callback.Enable);
        }
        else
        {
            StopRoutines();
            disabled?.End();
            Invoke(Callback.Disable);
        }
    }

    internal void StartIfRunning()
    {
        if (!IsRunning || HasStarted)
            return;
        HasStarted = true;
        Invoke(Callback.Start);
    }

    internal void NotifyFocus(bool hasFocus) => Fault.Guard(OnFocus, hasFocus);

    internal void NotifyContact(BoxCollider other) => Fault.Guard(OnContact, other);

    internal void Invoke(Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.Create:
                    OnCreate();
                    break;
                case Callback.Enable:
                    OnEnable();
                    break;
                case Callback.Start:
                    OnStart();
                    break;
                case Callback.Update:
                    OnUpdate();
                    break;
                case Callback.LateUpdate:
                    OnLateUpdate();
                    break;
                case Callback.Present:
                    OnPresent();
                    break;
                case Callback.Disable:
                    OnDisable();
                    break;
                case Callback.Destroy:
                    OnDestroy();
                    break;
            }
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }
}
