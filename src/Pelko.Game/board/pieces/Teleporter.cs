namespace Pelko.Board;

/// <summary>One of a pair of cells that pass the hero or a cylinder to each other.</summary>
public sealed class Teleporter : Component
{
    /// <summary>Shown where an actor comes out, and where it went in.</summary>
    public required SceneObject fx { get; init; }
    public required SceneObject reverseFx { get; init; }
    public required AudioSource audioSource { get; init; }

    /// <summary>Its twin. Nothing enters a teleporter that has none.</summary>
    public Teleporter? link { get; private set; }
    public GridCell cell { get; private set; } = null!;

    public void runFx(bool reverse)
    {
        (reverse ? reverseFx : fx).Replay();
        if (!reverse)
            audioSource.Play();
    }

    protected override void OnCreate() => this.OnPhase(eLoading.ready, OnLevelReady);

    void OnLevelReady()
    {
        link = World.FindAll<Teleporter>().LastOrDefault(other => other != this);
        cell = Grid.Instance.CellOf(Object);
        cell.teleporter = this;
    }
}
