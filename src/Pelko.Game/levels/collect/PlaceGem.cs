/*
 * Keeps one pooled gem for each place in the line, so enabling shows the whole pool and disabling
 * hides it for the next run.
 */
namespace Pelko.Levels;

/// <summary>Strings gems along +z at even steps, each shifted a little to one side.</summary>
public sealed class PlaceGem : Component
{
    PrefabLoadTool gems = null!;

    public required Template m_prefab { get; init; }
    public required int m_totalGem { get; init; }
    public required Vector3 m_startPosition { get; init; }
    public required float m_spaceBeetwenGem { get; init; }
    public float m_stepMaxLateralSpace { get; init; } = 1;
    public float m_scale { get; init; } = 3;

    protected override void OnCreate() => gems = new PrefabLoadTool(m_prefab, m_totalGem, Object);

    protected override void OnEnable()
    {
        for (var i = 1; i <= m_totalGem; i++)
        {
            // Taking off 0.5 centres the shift: at width 1, a draw of 0.75 moves the gem 0.25
            // along +x. Counting from 1 leaves a step clear before the first gem.
            var offset = new Vector3((Rng.Value - 0.5f) * m_stepMaxLateralSpace, 0, i * m_spaceBeetwenGem);
            gems.ShowNext(m_startPosition + offset).Scaled(m_scale);
        }
    }

    protected override void OnDisable() => gems.RecycleAll();
}
