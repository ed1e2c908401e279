namespace Pelko.Levels;

/// <summary>Hides an effect once its particles have died, so that showing it again plays it again.</summary>
public sealed class ParticleAutoDisable : Component
{
    public required SceneObject target { get; init; }
    public required ParticleSystem ps { get; init; }

    protected override void OnEnable() => StartRoutine(HideWhenSpent());

    IEnumerable<Wait> HideWhenSpent()
    {
        while (!ps.IsDestroyed)
        {
            yield return new Wait(0.5f);
            if (!ps.IsAlive)
                target.Active = false;
        }
    }
}
