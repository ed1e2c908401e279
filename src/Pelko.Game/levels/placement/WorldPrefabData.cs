namespace Pelko.Levels;

/// <summary>One row of the template catalogue.</summary>
public sealed record PrefabRef(
    LevelObject.Id prefabId,
    Template prefab,
    LevelObject.Group groupdName = LevelObject.Group.None
);

/// <summary>The catalogue of the templates that levels are built from.</summary>
public sealed class WorldPrefabData : Component
{
    public required PrefabRef[] prefabs { get; init; }

    public PrefabRef GetPrefab(LevelObject.Id id) =>
        Array.Find(prefabs, row => row.prefabId == id)
        ?? throw new KeyNotFoundException($"The catalogue has no template {id}.");

    /// <summary>A new list, which the caller may change.</summary>
    public List<PrefabRef> GetPrefab(LevelObject.Group group) =>
        [.. prefabs.Where(row => row.groupdName == group)];
}
