/*
 * Plugs elevators into the base class's aiming: which ones a tap may hit, how they light up and
 * what is written to the chosen one.
 */
namespace Pelko.Board;

/// <summary>The elevator booster: it holds one raised elevator down.</summary>
public sealed class ElevatorService : BoosterTouchBase<Elevator>
{
    protected override PurchasableResource.Name Booster => PurchasableResource.Name.elevator;

    protected override Elevator[] GetElements() => WorldContext.Instance.elevators;

    protected override bool IsSelectable(Elevator element) => element.isReadyForBooster;

    protected override void HightlightTrigger(Elevator element, bool active) =>
        element.m_highlightFx.Active = active;

    /// <summary>
    /// Only a write: the base class then adds this step to the timeline and replays it.
    /// </summary>
    protected override void Force(Elevator element, int step) =>
        element.m_elevatorActiveForce.Set(step, true);
}
