/*
 * Builds the hero's figure in three settings, each on a fresh rig whose poses are looped or played
 * once as animator states. OnBoard and AtHome fill an animator that the caller made; the caller
 * attaches it and sets the parameters that the rules here read. Flying makes its own animator with
 * a single state, so nothing has to steer it.
 */
using Pelko.Art;
using static Pelko.Scenes.Kit;
using static Pelko.Scenes.Props;

namespace Pelko.Scenes;

/// <summary>The hero's figure with its motions, for the board and for the bonus run.</summary>
static class HeroLook
{
    /// <summary>
    /// Gives the animator its states; it answers "Speed", "blocked", "push" and "flying", and tells the
    /// <see cref="ProxyEvent"/> beside it when a push strikes.
    /// </summary>
    public static SceneObject OnBoard(Animator animator)
    {
        var rig = HeroRig.Create();
        var exhaust = Particles.Exhaust(speed: 5).At(-0.2f);
        var liftOff = Particles.Dust(14, 4);
        // The push event looks up the ProxyEvent when it fires, not while the states are made, so
        // that component only has to sit beside the animator by then. Cheer and slump also read
        // the game's state directly, so they start and end without a trigger.
        animator
            .State("idle", rig.Loop(11, HeroPose.Idle))
            .State("walk", rig.Loop(0.3f, HeroPose.Walk))
            .State("halt", rig.Once(0.9f, HeroPose.Halt), next: "idle")
            .State(
                "push",
                rig.Once(1.1f, HeroPose.Push) with
                {
                    Events = [(0, () => animator.Get<ProxyEvent>().evNoParamA())],
                },
                next: "idle"
            )
            .State("cheer", rig.Loop(0.42f, HeroPose.Cheer))
            .State("fly", rig.Loop(0.5f, HeroPose.TakeOff) with { Events = [(0, liftOff.Play)] })
            .State("slump", rig.Loop(3, HeroPose.Slump))
            .When(IsFlying, "fly")
            .When(it => IsWon() && !IsFlying(it), "cheer")
            .When(_ => IsSpent(), "slump")
            .When(it => !IsFlying(it), "idle", from: "fly")
            .When(_ => !IsWon(), "idle", from: "cheer")
            .When(_ => !IsSpent(), "idle", from: "slump")
            .OnTrigger("push", "push")
            .When(it => it.GetFloat("Speed") > 0, "walk")
            .When(it => it.GetFloat("Speed") == 0, "halt", from: "walk");
        // The exhaust follows the flag and goes when it drops, while the dust is set off by the
        // event at the start of "fly".
        return rig.Object.Scaled(1.1f).Add(exhaust.ShownWhile(() => IsFlying(animator)), liftOff.At(0.1f));

        static bool IsFlying(Animator animator) => animator.GetBool("flying");

        static bool IsWon() => EndLevelManager.Instance.IsWon;

        // A won level never counts as spent, even with the game-over panel up, so the rules for
        // cheer and slump cannot both hold.
        static bool IsSpent() => MainDux.State.panel.type == Panel.Type.gameOver && !IsWon();
    }

    /// <summary>In the Lab; the animator answers "flying" and "cheer".</summary>
    public static SceneObject AtHome(Animator animator)
    {
        var rig = HeroRig.Create();
        // Landing leads from "fly" through "cheer" to "idle". The cheer pose runs four times
        // within the one clip: t = 0.3 gives 4 * 0.3 % 1 = 0.2, and t = 1 wraps to the pose's
        // beginning.
        animator
            .State("idle", rig.Loop(11, HeroPose.Idle))
            .State("cheer", rig.Once(1.7f, t => HeroPose.Cheer(4 * t % 1)), next: "idle")
            .State("fly", rig.Loop(0.5f, HeroPose.TakeOff))
            .When(it => it.GetBool("flying"), "fly")
            .When(it => !it.GetBool("flying"), "cheer", from: "fly")
            .OnTrigger("cheer", "cheer", from: "idle");
        return rig.Object;
    }

    /// <summary>In flight, banking into every turn.</summary>
    public static SceneObject Flying()
    {
        var rig = HeroRig.Create();
        rig.Object.With(new Animator().State("fly", rig.Loop(1.2f, HeroPose.Fly)));
        var exhaust = Particles.Exhaust(speed: 7).At(0).Placed(0, 0.2f, -0.3f).Turned(80, 0, 0);
        // The exhaust hangs beside the rig under the banking node, so it tilts with the figure.
        return Node("bank", rig.Object, exhaust).Scaled(1.35f).With(new Banking());
    }
}
