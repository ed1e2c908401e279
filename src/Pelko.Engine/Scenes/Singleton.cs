namespace Pelko.Engine;

/// <summary>
/// A component of which the scene holds one. It can be reached from any creation callback of its own
/// scene; a later instance removes itself.
/// </summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>
{
    public static T Instance
    {
        get
        {
            if (InstanceOrNull is { } instance)
                return instance;
            var message = $"The scene has no {typeof(T).Name}.";
            Log.Warning(message);
            throw new InvalidOperationException(message);
        }
    }

    public static T? InstanceOrNull =>
        Runtime.Current.Find<T>() is { IsDestroyed: false } found ? found : null;

    /// <summary>Called on a later instance just before it removes itself.</summary>
    protected virtual void OnDuplicate() { }

    internal override void Enlist()
    {
        if (InstanceOrNull is null)
        {
            Runtime.Current.Provide((T)this);
            base.Enlist();
        }
        else
        {
            OnDuplicate();
            Remove();
        }
    }
}
