using static Pelko.Levels.LevelColorController;

namespace Pelko.Levels;

/// <summary>Keeps the palette's ambient effect under its object.</summary>
public sealed class ColorParticleRenderer : PaletteRenderer<Template>
{
    SceneObject? effect;

    protected override Template? Followed(ColorData entry) => entry.fxPrefab;

    protected override void Show(ColorData entry)
    {
        effect?.Destroy();
        effect = entry.fxPrefab?.Invoke().Spawn(Object);
    }
}
