/*
 * Assembles the board around a given hero: the controllers of a level, the booster services and
 * the marks that answer gestures. One InputBase is shared by the walking controller and both
 * inputs, and one LocomotionActor by pushes and walks. The inputs call back into the actor and the
 * marks. The order in which the controllers are attached is part of the behaviour and must be
 * kept.
 */
namespace Pelko.Scenes;

/// <summary>What plays every level: the timeline, the rules, the inputs and their feedback.</summary>
static class BoardScene
{
    public static SceneObject Compose(SceneObject hero)
    {
        // The hero has to arrive with this component. Its Animator is needed only later, when a
        // push is shown.
        var actor = hero.Get<LocomotionActor>();
        var gate = new InputBase();
        var pushes = new PushController { m_hero = actor };
        var walks = new AStarController { m_hero = actor, m_inputBase = gate };
        var swipeMark = BoardEffects.SwipeMark(hero);
        var touchMark = BoardEffects.TouchMark();

        // Added to the actor's own handler for free and for blocked pushes alike. Combined
        // delegates run in order, so the actor turns first and the mark and the push animation
        // follow. The casts are there because a method group cannot be added to another without a
        // delegate type.
        void ShowPush(GridPos direction, float distance)
        {
            swipeMark.OnSwipe(direction);
            hero.Get<Animator>().SetTrigger("push");
        }

        // The end of a replay is heard in this order: the hero may win, glue sets, the budget may run
        // out, and only then is a held gesture carried out.
        var controllers = new SceneObject("controllers").With(
            new NavSimulator(),
            new History(),
            new WorldContext(),
            new GlobalTriggerState(),
            new EndLevelManager(),
            pushes,
            new EnergyService(),
            gate,
            walks,
            new PushingInput
            {
                m_inputBase = gate,
                m_pushController = pushes,
                m_onPushDirection = (GridPosDistanceEvent)actor.ChangeOrientation + ShowPush,
                m_onPushBlockDirection = (GridPosDistanceEvent)actor.ChangeOrientationBlocked + ShowPush,
            },
            new MovingInput
            {
                m_inputBase = gate,
                m_astarController = walks,
                m_onPathOk = touchMark.OnTouchOk,
                m_onPathKo = touchMark.OnTouchWrong,
            }
        );
        return new SceneObject("board").Add(
            hero,
            controllers,
            Boosters(),
            swipeMark.Object,
            touchMark.Object,
            BoardEffects.Compose(hero)
        );
    }

    static SceneObject Boosters()
    {
        // These two have names because the dispatchers below call their Active methods. The
        // starter is attached without such a link.
        var (bomb, elevator) = (new BombService(), new ElevatorService());
        return new SceneObject("boosters").With(
            bomb,
            elevator,
            new StarterService(),
            new BoosterUseEventDispatcher
            {
                boosterName = PurchasableResource.Name.bomb,
                onActivate = bomb.Active,
            },
            new BoosterUseEventDispatcher
            {
                boosterName = PurchasableResource.Name.elevator,
                onActivate = elevator.Active,
            }
        );
    }
}
