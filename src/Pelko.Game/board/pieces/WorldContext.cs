namespace Pelko.Board;

/// <summary>The pieces of the level in play, listed once it has been built.</summary>
public sealed class WorldContext : Singleton<WorldContext>
{
    public CylinderActor[] cylinderActors { get; private set; } = [];
    public Teleporter[] teleporters { get; private set; } = [];
    public Vector3[] teleportersPosition { get; private set; } = [];
    public GateTrigger[] gateTrigger { get; private set; } = [];
    public Elevator[] elevators { get; private set; } = [];

    /// <summary>The two teleporters by their distance from a point; of two equally far, the second is closer.</summary>
    public TeleporterPaire? FindTeleporter(Vector3 position)
    {
        if (teleporters is not [var first, var second, ..])
            return null;
        return
            Vector3.DistanceSquared(position, teleportersPosition[0])
            < Vector3.DistanceSquared(position, teleportersPosition[1])
            ? new(first, second)
            : new(second, first);
    }

    protected override void OnCreate() => this.OnPhase(eLoading.completed, Collect);

    void Collect()
    {
        cylinderActors = World.FindAll<CylinderActor>();
        teleporters = World.FindAll<Teleporter>();
        teleportersPosition = Array.ConvertAll(teleporters, teleporter => teleporter.Object.Position);
        gateTrigger = World.FindAll<GateTrigger>();
        elevators = World.FindAll<Elevator>();
    }

    /// <summary>The nearer teleporter and the farther one.</summary>
    public readonly record struct TeleporterPaire(Teleporter closer, Teleporter close);
}
