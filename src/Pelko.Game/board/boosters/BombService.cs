/*
 * Gives the base class's tap handling the goal rings to pick from, the test for which are still
 * uncovered, their glow and the write that opens one.
 */
namespace Pelko.Board;

/// <summary>The bomb: it forces one trigger open, with no cylinder on it.</summary>
public sealed class BombService : BoosterTouchBase<GateTrigger>
{
    protected override PurchasableResource.Name Booster => PurchasableResource.Name.bomb;

    protected override GateTrigger[] GetElements() => WorldContext.Instance.gateTrigger;

    protected override bool IsSelectable(GateTrigger element) => element.isReadyForBooster;

    protected override void HightlightTrigger(GateTrigger element, bool active) =>
        element.activeCenterGlow(active);

    /// <summary>
    /// A forced trigger counts as active, so it stops being selectable once the replay shows this
    /// step.
    /// </summary>
    protected override void Force(GateTrigger element, int step) =>
        element.m_activator.Set(step, TriggerActivator.eState.force);
}
