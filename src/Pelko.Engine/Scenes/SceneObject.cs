namespace Pelko.Engine;

/// <summary>
/// A node of the scene: a pose, children and components. It is composed outside the scene and comes to
/// life, whole, when it is put under a live object or spawned.
/// </summary>
public sealed partial class SceneObject(string name = "")
{
    readonly List<SceneObject> children = [];
    readonly List<Component> components = [];

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";

    /// <summary>A number from 0 to 31 that layer masks select by.</summary>
    public int Layer { get; set; }

    /// <summary>A promise that nothing below this object will move.</summary>
    public bool IsStatic { get; set; }

    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>This object's own switch.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>In the scene, and active like all its ancestors.</summary>
    public bool IsActiveInScene { get; private set; }
    public bool IsDestroyed { get; private set; }

    /// <summary>Its place in the interface; by default it fills its parent.</summary>
    public UIRect Rect => field ??= new UIRect();

    internal bool IsLive { get; private set; }
    internal bool IsDoomed { get; private set; }

    /// <summary>Attaches components and returns this object.</summary>
    public SceneObject With(params ReadOnlySpan<Component> added)
    {
        foreach (var component in added)
        {
            component.Object = this;
            components.Add(component);
        }
        if (IsLive)
            BringToLife([.. added]);
        return this;
    }

    /// <summary>Adopts children, which keep their local poses, and returns this object.</summary>
    public SceneObject Add(params IEnumerable<SceneObject> added)
    {
        foreach (var child in added)
            child.SetParent(this);
        return this;
    }

    /// <summary>Makes this object the last child of another.</summary>
    public void SetParent(SceneObject parent, bool keepWorldPose = false)
    {
        var (position, rotation) = keepWorldPose ? (Position, Rotation) : default;
        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        MarkMoved();
        if (keepWorldPose)
            (Position, Rotation) = (position, rotation);

        if (IsLive)
            RefreshActivity();
        else if (parent.IsLive)
            EnterScene();
    }

    /// <summary>Puts this object into the scene: under a parent, else at the top of the active scene.</summary>
    public SceneObject Spawn(SceneObject? parent = null)
    {
        SetParent(parent ?? SceneLoader.ActiveRoot);
        return this;
    }

    /// <summary>Switches the object off and returns it.</summary>
    public SceneObject Hidden()
    {
        Active = false;
        return this;
    }

    /// <summary>Switches the object on afresh, so that an effect that is still playing starts over.</summary>
    public void Replay()
    {
        Active = false;
        Active = true;
    }

    public T Get<T>()
        where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"\"{Name}\" has no {typeof(T).Name}.");

    public T? Find<T>()
        where T : class
    {
        foreach (var component in components)
            if (component is T match && !component.IsDestroyed)
                return match;
        return null;
    }

    /// <summary>The nearest such component on this object or an ancestor.</summary>
    public T? FindAbove<T>()
        where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>Every such component on this object and its descendants, depth first.</summary>
    public List<T> FindBelow<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        Collect(this);
        return found;

        void Collect(SceneObject node)
        {
            foreach (var component in node.components)
                if (component is T match && !component.IsDestroyed)
                    found.Add(match);
            foreach (var child in node.children)
                if (child.Active || includeInactive)
                    Collect(child);
        }
    }

    /// <summary>Destroys this object and its descendants at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDoomed)
            return;
        IsDoomed = true;
        Runtime.Current.QueueDestroy(this);
    }

    public void DestroyNow()
    {
        if (IsDestroyed)
            return;
        Parent?.children.Remove(this);
        Dismantle();
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal SceneObject EnterScene()
    {
        List<Component> all = [];
        MarkLive(all);
        UpdateActivityFlags();
        BringToLife(all);
        return this;
    }

    static void BringToLife(List<Component> composition)
    {
        foreach (var component in composition)
            component.Enlist();
        foreach (var component in composition)
            component.Create();
        foreach (var component in composition)
            component.SyncRunning();
    }

    void MarkLive(List<Component> found)
    {
        IsLive = true;
        found.AddRange(components);
        foreach (var child in children)
            child.MarkLive(found);
    }

    void RefreshActivity()
    {
        // Flags first, so that every callback sees the whole subtree in its new state.
        if (UpdateActivityFlags())
            SyncComponents();
    }

    bool UpdateActivityFlags()
    {
        var active = IsLive && Active && (Parent?.IsActiveInScene ?? true);
        if (active == IsActiveInScene)
            return false;
        IsActiveInScene = active;
        foreach (var child in children)
            child.UpdateActivityFlags();
        return true;
    }

    void SyncComponents()
    {
        for (var i = 0; i < components.Count; i++)
            components[i].SyncRunning();
        for (var i = 0; i < children.Count; i++)
            children[i].SyncComponents();
    }

    void Dismantle()
    {
        (IsDestroyed, IsDoomed, IsLive, IsActiveInScene) = (true, true, false, false);
        for (var i = 0; i < components.Count; i++)
            components[i].Remove();
        for (var i = children.Count - 1; i >= 0; i--)
            children[i].Dismantle();
        children.Clear();
    }
}

/// <summary>Composes a fresh object, not yet in the scene, each time it is called.</summary>
public delegate SceneObject Template();
