namespace Pelko.Scenes;

/// <summary>What plays every level: the timeline, the rules, the inputs and their feedback.</summary>
static class BoardScene
{
    public static SceneObject Compose(SceneObject hero)
    {
        var actor = hero.Get<LocomotionActor>();
        var gate = new InputBase();
        var pushes = new PushController { m_hero = actor };
        var walks = new AStarController { m_hero = actor, m_inputBase = gate };
        var swipeMark = SwipeMark(hero);
        var touchMark = TouchMark();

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
            swipeMark.Object,
            touchMark.Object,
            PushBall(),
            BoosterBursts()
        );
    }

    static SwipeIndicator SwipeMark(SceneObject hero)
    {
        var spray = new ParticleSystem();
        var indicator = new SwipeIndicator { m_particleSystem = spray, m_actorTr = hero };
        new SceneObject("swipe mark").With(indicator, spray);
        return indicator;
    }

    static TouchIndicator TouchMark()
    {
        var (accepted, refused) = (new ParticleSystem(), new ParticleSystem());
        var indicator = new TouchIndicator
        {
            m_psOk = accepted,
            m_psWrong = refused,
            m_offset = new(0, -0.47f, 0),
        };
        new SceneObject("touch mark")
            .With(indicator)
            .Add(new SceneObject("accepted").With(accepted), new SceneObject("refused").With(refused));
        return indicator;
    }

    static SceneObject PushBall()
    {
        var ball = new SceneObject("ball").Hidden();
        return new SceneObject("push ball").With(new PushBallFx { m_tr = ball }).Add(ball);
    }

    static SceneObject BoosterBursts()
    {
        var (burst, reverse) = (new SceneObject("burst").Hidden(), new SceneObject("reverse").Hidden());
        return new SceneObject("booster bursts")
            .With(new UseBoosterFx { m_fxTr = burst, m_fxTrRevers = reverse })
            .Add(burst, reverse);
    }
}
