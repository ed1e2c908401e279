namespace Pelko.Board;

/// <summary>The goal ring, and how it shows that it is covered, aimed at or the last one missing.</summary>
public sealed class GateTrigger : Trigger
{
    public required MeshRenderer meshRenderer { get; init; }
    public required Material normal { get; init; }
    public required Material active { get; init; }
    public required SceneObject fx { get; init; }
    public required AudioSource audioSource { get; init; }

    /// <summary>Shown while the bomb booster is aimed.</summary>
    public required SceneObject centerGlow { get; init; }
    public SceneObject? fxLast { get; init; }

    public void activeCenterGlow(bool show) => centerGlow.Active = show;

    protected override void internalUpdate(bool isActive)
    {
        meshRenderer.Material = isActive ? active : normal;
        fx.Active = isActive;
        if (isActive)
            audioSource.Play();
    }

    protected override void SyncIsLast(bool isLast) => fxLast?.Active = isLast;
}
