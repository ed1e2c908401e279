/*
 * Swaps the spawned particle effect when the palette's prefab changes.
 */
using static Pelko.Levels.LevelColorController;

namespace Pelko.Levels;

/// <summary>Keeps the palette's ambient effect under its object.</summary>
public sealed class ColorParticleRenderer : PaletteRenderer<Template>
{
    SceneObject? effect;

    protected override Template? Followed(ColorData entry) => entry.fxPrefab;

    protected override void Show(ColorData entry)
    {
        // The old effect goes first, so that two never overlap; an entry without a prefab leaves
        // null and no effect.
        if (effect is not null)
            Utility.Destroy(effect);
        effect = entry.fxPrefab?.Invoke().Spawn(Object);
    }
}
