/*
 * Builds the particle effects of the board and connects each group to the component that sets it
 * off. Compose gathers those that react by themselves: the push ball, the booster bursts and the
 * smoke of a lost game. SwipeMark and TouchMark return their indicators instead, because the
 * caller passes their methods to the inputs as callbacks and adds their nodes itself. WinBurst and
 * WithScreenEffects are for the hero and the camera to carry.
 */
using Pelko.Art;
using static Pelko.Art.PieceColors;
using static Pelko.Scenes.Kit;
using static Pelko.Scenes.Props;

namespace Pelko.Scenes;

/// <summary>The effects that belong to no one piece: the answers to gestures, boosters, a win and a loss.</summary>
static class BoardEffects
{
    public static SceneObject Compose(SceneObject hero) =>
        Node(
            "effects",
            PushBall(),
            BoosterBursts(),
            OnPanel(
                Panel.Type.gameOver,
                hero,
                Particles.Smoke().At(1.1f),
                Particles.Fountain(ParticleShape.Star, 8, 3, Gold).At(1.2f)
            )
        );

    /// <summary>
    /// The node is not returned, but it stays reachable through the indicator's Object once the
    /// indicator is attached. A caller has to add that node to the scene.
    /// </summary>
    public static SwipeIndicator SwipeMark(SceneObject hero)
    {
        var spray = Particles.Spray(Cyan, speed: 9, scatter: 0.12f);
        var indicator = new SwipeIndicator { m_particleSystem = spray, m_actorTr = hero };
        Node("swipe mark", spray.At(-0.1f)).With(indicator);
        return indicator;
    }

    /// <summary>
    /// The two answers differ in movement as well as colour: the accepted ripples open out, from
    /// 0.3 to 1.1, while the refused one closes in, from 1.1 to 0.4.
    /// </summary>
    public static TouchIndicator TouchMark()
    {
        var accepted = Effect(
            Particles.Ripple(Blue, 0.3f, 1.1f).At(0),
            Particles.Ripple(Shell, 0.1f, 0.7f).At(0)
        );
        var refused = Effect(
            Particles.Ripple(Coral, 1.1f, 0.4f).At(0),
            Particles.Fountain(ParticleShape.Square, 6, 2, Coral).At(0)
        );
        var indicator = new TouchIndicator
        {
            m_psOk = accepted,
            m_psWrong = refused,
            m_offset = new(0, -0.47f, 0),
        };
        Node("touch mark", accepted.Object, refused.Object).With(indicator);
        return indicator;
    }

    /// <summary>For the hero to carry: the confetti of a win.</summary>
    public static SceneObject WinBurst() =>
        OnShow(
                Particles.Ripple(Gold, 0.5f, 7, seconds: 0.8f).At(-0.45f),
                Particles.Fountain(ParticleShape.Square, 70, 8, Confetti).At(0.3f),
                Particles.Fountain(ParticleShape.Star, 16, 6, Gold, Shell).At(0.3f)
            )
            .ShownWhile(() => EndLevelManager.Instance.IsWon);

    /// <summary>Gives the camera the crackle of an armed bomb, and the warning of a budget running out.</summary>
    public static SceneObject WithScreenEffects(this SceneObject camera)
    {
        // Both blends start disabled. The controller holds the same two objects that are attached
        // to the camera, so what it changes on them is what the camera shows.
        var effects = new CamFxController
        {
            stbElectricBoomb = new TextureBlend { Texture = ScreenTextures.Electric, Enabled = false },
            stbNoEnergy = new TextureBlend { Texture = ScreenTextures.Alarm, Enabled = false },
        };
        return camera.With(effects.stbElectricBoomb, effects.stbNoEnergy, effects, new CamFxRenderer());
    }

    static SceneObject PushBall()
    {
        // The ball starts hidden, and its PushBallFx sits on the node around it, so hiding the
        // ball does not hide the component that moves it.
        var ball = Node("ball", Glow(PieceMeshes.PushBall, Color.White), Particles.Wake(Cyan, Blue).At(0));
        return Node("push ball", ball.Hidden()).With(new PushBallFx { m_tr = ball });
    }

    /// <summary>
    /// Two effects for one component: the reverse one runs the other way, with a ripple closing
    /// from 3 to 0.4 where the burst opens from 0.4 to 3.2, and a stream of negative speed.
    /// </summary>
    static SceneObject BoosterBursts()
    {
        var burst = OneShot(
            Particles.Flash(Gold, 4).At(0.6f),
            Particles.Ripple(Gold, 0.4f, 3.2f).At(0.04f),
            Particles.Dust(18, 6).At(0.15f),
            Particles.Fountain(ParticleShape.Star, 22, 6, Gold, Orange, Shell).At(0.2f),
            Shaft(Gold, 3)
        );
        var reverse = OneShot(
            Particles.Ripple(Violet, 3, 0.4f).At(0.04f),
            Particles.Stream(-3, Violet, Cyan).At(1.4f)
        );
        return Node("booster bursts", burst, reverse)
            .With(new UseBoosterFx { m_fxTr = burst, m_fxTrRevers = reverse });
    }

    /// <summary>
    /// The component sits on the effect's own node and is told to follow the hero, half a unit
    /// lower.
    /// </summary>
    static SceneObject OnPanel(Panel.Type panel, SceneObject hero, params IEnumerable<SceneObject> emitters)
    {
        var effect = Effect(emitters);
        return effect.Object.With(
            new OnPanelOpenRunFX
            {
                m_panelType = panel,
                m_trTarget = hero,
                m_offset = new(0, -0.5f, 0),
                m_ps = effect,
            }
        );
    }
}
