namespace Pelko.Engine;

/// <summary>Searches the loaded scenes for components, in order of creation.</summary>
public static class World
{
    /// <summary>The engine's own list, without a copy: it includes components that are not running.</summary>
    public static List<T> All<T>()
        where T : Component => Runtime.Current.Registry.All<T>();

    /// <summary>The first one on an active object.</summary>
    public static T? Find<T>(bool includeInactive = false)
        where T : Component
    {
        foreach (var component in All<T>())
            if (IsFound(component, includeInactive))
                return component;
        return null;
    }

    /// <summary>The first one, active or not, which must exist.</summary>
    public static T Get<T>()
        where T : Component =>
        Find<T>(includeInactive: true)
        ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");

    public static T[] FindAll<T>(bool includeInactive = false)
        where T : Component => [.. All<T>().Where(component => IsFound(component, includeInactive))];

    static bool IsFound(Component component, bool includeInactive) =>
        !component.IsDestroyed && (includeInactive || component.Object.IsActiveInScene);
}
