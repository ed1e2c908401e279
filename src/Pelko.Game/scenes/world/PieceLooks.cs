/*
 * Makes the animated parts of the board's pieces: the cylinder's states, the glue, the goal marks,
 * the teleporter, the gift and their effects. Motions are functions of a time t that runs from 0
 * to 1 over a clip or loop, and they set position, turn and scale outright instead of adding to
 * them. Where a part moves, an outer node often carries it, so the caller can place the whole
 * without the motion overwriting it.
 */
using Pelko.Art;
using static Pelko.Art.Motion;
using static Pelko.Art.PieceColors;
using static Pelko.Scenes.Kit;
using static Pelko.Scenes.Props;

namespace Pelko.Scenes;

/// <summary>The moving parts and marks of the board's pieces. Each stands on y = 0.</summary>
static class PieceLooks
{
    /// <summary>Gives a cylinder's animator its states, which squash and stretch the model.</summary>
    public static void Animate(Animator animator, SceneObject model, CylinderActor actor)
    {
        // Speed above 0 leads to "slide", and back at 0 to "stop" and then "rest". Slide reports
        // to the actor that it is moving, while rest, stop and land report that it is not. Stick
        // reports nothing itself; the actor hears of the end when "rest" follows.
        animator
            .State("rest", AnimationClip.Hold(() => Pose(0)) with { Events = [Moving(false)] })
            .State("slide", AnimationClip.Once(0.1f, t => Pose(-0.08f * t)) with { Events = [Moving(true)] })
            .State(
                "stop",
                AnimationClip.Once(0.4f, t => Pose(0.24f * Spring(t))) with
                {
                    Events = [Moving(false)],
                },
                next: "rest"
            )
            .State(
                "stick",
                AnimationClip.Once(0.55f, t => Pose(0.16f * Wave(t, 3) * (1 - t))),
                next: "rest",
                speed: "speedMult"
            )
            .State(
                "land",
                AnimationClip.Once(0.5f, Hop) with
                {
                    Events = [Moving(false), (0.5f, actor.ApplyAptic)],
                },
                next: "rest"
            )
            .When(it => it.GetFloat("Speed") > 0, "slide")
            .OnTrigger("onTrigger", "land")
            .OnTrigger("stick", "stick")
            .When(it => it.GetFloat("Speed") == 0, "stop", from: "slide");

        (float, Action) Moving(bool moving) => (0, () => actor.AnimationSetMoving(moving));

        // The first half is the jump, stretched and up to 0.2 high; the second is the spring after
        // touching down. There 2 * t - 1 restarts the time for Spring, so t = 0.75 gives 0.5.
        void Hop(float t) =>
            Pose(t < 0.5f ? -0.12f * Bump(t, 0, 0.5f) : 0.18f * Spring(2 * t - 1), 0.2f * Bump(t, 0, 0.5f));

        // Sets height and scale together on each call, so no state inherits a leftover from the
        // one before, and Pose(0) is the full reset.
        void Pose(float squash, float lift = 0) => model.Placed(0, lift, 0).LocalScale = Squashed(squash);
    }

    public static SceneObject Glue()
    {
        // The two sides pull against each other: when Wave gives 1, X is 1.03 and Z 0.97, so the
        // patch wobbles while its area stays nearly the same.
        var glue = Ornament(PieceMeshes.Glue, PieceMaterials.Sticky);
        return Node(
            "glue",
            glue.Looping(
                2.2f,
                t => glue.LocalScale = new Vector3(1 + 0.03f * Wave(t), 1, 1 - 0.03f * Wave(t))
            )
        );
    }

    /// <summary>Leans away from the camera, which would otherwise see little but its top.</summary>
    public static SceneObject GoalGem() =>
        Node("lean", Ornament(PieceMeshes.Gem).Hovering(0, 0.04f, 3.6f))
            .Placed(0, 0.4f, 0)
            .Turned(28, 45, 0)
            .Scaled(1.15f);

    /// <summary>Shown for as long as a goal is covered; it begins with a burst.</summary>
    public static SceneObject GoalCovered() =>
        OnShow(
            Particles.Ripple(Green, 0.8f, 2.2f, seconds: 0.6f).At(0.04f),
            Particles.Fountain(ParticleShape.Star, 12, 4.5f, Green, Gold, Shell).At(0.6f),
            Shaft(Green, 2.2f)
        );

    /// <summary>Calls the hero to the one goal that is left.</summary>
    public static SceneObject LastGoalMark()
    {
        var arrow = Ornament(PieceMeshes.Arrow);
        // SinPi goes from 0 to 1 and back as t runs from 0 to 1, so the arrow rises from 0.82 to
        // 1.02 and returns with no jump where the loop starts over.
        arrow.Looping(0.9f, t => arrow.Placed(0, 0.82f + 0.2f * float.SinPi(t), 0).Turned(25, 45, 0));
        return Node(
                "last",
                arrow,
                Hoop(Gold, 1.3f, 0, (hoop, t) => hoop.Scaled(1.15f + 0.55f * t).Placed(0, 0.04f, 0))
            )
            .Hidden();
    }

    /// <summary>Marks what a booster can be used on.</summary>
    public static SceneObject BoosterTarget()
    {
        var brackets = Ornament(PieceMeshes.Brackets);
        brackets.Looping(0.8f, t => brackets.Scaled(1.04f + 0.08f * Wave(t)));
        return Node("aimed", brackets, Particles.Twinkle(Cyan, 0.7f, perSecond: 6).At(0.4f)).Hidden();
    }

    public static SceneObject Teleporter()
    {
        var swirl = Ornament(PieceMeshes.TeleporterSwirl);
        // Phases of 0, 1/3 and 2/3 keep the hoops 0.8 seconds apart in their 2.4-second loop. Each
        // rises from 0.08 to 0.83 while shrinking to three quarters. The query makes its hoops as
        // it is read, so read it only once.
        var hoops = Enumerable
            .Range(0, 3)
            .Select(i =>
                Hoop(
                    Violet.Mix(Shell, 0.25f),
                    2.4f,
                    i / 3f,
                    (hoop, t) => hoop.Placed(0, 0.08f + 0.75f * t, 0).Scaled(1 - 0.25f * t)
                )
            );
        return Node("pad", [Ornament(PieceMeshes.TeleporterPad), swirl.Hovering(0, 0, 1.8f), .. hoops]);
    }

    public static SceneObject Arrival() =>
        OneShot(
            Shaft(Cyan, 2.6f),
            Particles.Ripple(Violet, 0.5f, 2).At(0.08f),
            Particles.Stream(3.5f, Cyan, Violet, Shell).At(0.4f)
        );

    /// <summary>
    /// Mirrors Arrival: the ripple goes from 1.8 to 0.3 instead of growing from 0.5 to 2, and the
    /// stream's speed is negative.
    /// </summary>
    public static SceneObject Departure() =>
        OneShot(
            Shaft(Violet, 1.8f),
            Particles.Ripple(Violet, 1.8f, 0.3f).At(0.08f),
            Particles.Stream(-2, Violet, Cyan).At(1)
        );

    /// <summary>It hops and shakes, as if something inside wanted out.</summary>
    public static SceneObject Gift()
    {
        var box = Solid(PieceMeshes.Gift);
        box.Looping(
            1.9f,
            t =>
            {
                // The box crouches up to t = 0.1, is in the air until 0.36, lands squashed until
                // 0.48 and then waits. These limits recur in the turn, where 0.26 is the length of
                // the hop, and in the squash, so change them together. Halfway, at t = 0.23, the
                // turn is 20 + 90 = 110 degrees.
                var hop = Bump(t, 0.1f, 0.36f);
                box.Placed(0, 0.22f * hop, 0).Turned(0, 20 + 180 * Ease.SineInOut.At((t - 0.1f) / 0.26f), 0);
                box.LocalScale = Squashed(0.18f * (Bump(t, 0, 0.1f) + Bump(t, 0.36f, 0.48f)) - 0.1f * hop);
            }
        );
        return Node("present", box, Particles.Twinkle(Gold, 0.7f).At(0.45f));
    }

    /// <summary>A hoop of light that fades as it goes through its motion, over and over.</summary>
    static SceneObject Hoop(Color color, float seconds, float phase, Action<SceneObject, float> pose)
    {
        var hoop = Glow(PieceMeshes.Hoop, color);
        return hoop.Looping(
            seconds,
            time =>
            {
                // The phase shifts the hoop within its loop: time 0.8 with phase 1/3 wraps to
                // about 0.13. Pose and fade must both use this t, or the jump back would show.
                var t = (time + phase) % 1;
                pose(hoop, t);
                // Opacity rises quickly and fades slowly: 0.6 at t = 0.1, 0.75 at t = 0.5. It is 0
                // at both ends, which hides the hoop's return to its start.
                hoop.Get<MeshRenderer>().Tint = color.WithAlpha(MathF.Min(6 * t, 1 - t * t));
            }
        );
    }
}
