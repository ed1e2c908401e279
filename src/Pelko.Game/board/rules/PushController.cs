/*
 * Builds one rule set on creation, refreshes it at two phases of loading, and passes it each push
 * along with the hero.
 */
namespace Pelko.Board;

/// <summary>Owns the push rules and keeps them informed of the level in play.</summary>
public sealed class PushController : Component
{
    MovingRules m_rules = null!;

    public required LocomotionActor m_hero { get; init; }

    public ePushingState Push(GridPos pushDirection) => m_rules.Push(m_hero, pushDirection);

    protected override void OnCreate()
    {
        m_rules = new MovingRules(Grid.Instance, NavSimulator.Instance, GlobalTriggerState.Instance);
        // This event fires once the replay has stopped running but before the held actions, so the
        // rules act ahead of those.
        NavSimulator.Instance.m_onSimulationEnd += m_rules.MakeStickyCylinderOnElevator;
        this.OnPhase(eLoading.ready, () => m_rules.Reset(World.FindAll<TriggersStatsSync>()));
        this.OnPhase(
            eLoading.completed,
            () => m_rules.SetElevatorCells([.. World.FindAll<Elevator>().Select(elevator => elevator.Cell)])
        );
    }
}
