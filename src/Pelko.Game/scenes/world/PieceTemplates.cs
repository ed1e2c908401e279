/*
 * Builds the scene-object tree of each board piece: looks go into nodes, behaviour goes into
 * components, and the two are tied together by handing the same instances to both. A method first
 * creates whatever its components must refer to, then nests the visible parts under OnFloor, and
 * last attaches the components to the root of the piece. The class keeps no state between calls,
 * and both kinds of cylinder come from one private builder.
 */
using Pelko.Art;
using static Pelko.Scenes.Kit;
using static Pelko.Scenes.Props;

namespace Pelko.Scenes;

/// <summary>The pieces that a level text puts on the board. Each stands at y = 0, half a unit above the floor.</summary>
static class PieceTemplates
{
    public static SceneObject Cylinder() => Cylinder(sticky: false);

    public static SceneObject StickyCylinder() => Cylinder(sticky: true);

    public static SceneObject Trigger()
    {
        // Created ahead of the tree because GateTrigger must hold the same activator, sound and
        // effects that are attached below; a second copy would be switched without being seen or
        // heard.
        var activator = new TriggerActivator();
        var ring = Ornament(PieceMeshes.Goal, PieceMaterials.GoalOff);
        var chime = new AudioSource { Clip = Sounds.GoalOn };
        var (covered, aimed, last) = (
            PieceLooks.GoalCovered(),
            PieceLooks.BoosterTarget(),
            PieceLooks.LastGoalMark()
        );
        // The gem stands beside the lowered ring, not under it. Its collider therefore stays at y
        // = 0, level with the root where the cylinder carries its Toucher, while only its look is
        // lowered to the floor.
        var gem = Node("gem", OnFloor(PieceLooks.GoalGem()))
            .With(
                new TriggerCollectable(),
                new BoxCollider { Kind = ColliderKind.Trigger, Size = new(0.2f) }
            );
        return Node("trigger", OnFloor(ring, covered, aimed, last), gem)
            .With(
                activator,
                new GateTrigger
                {
                    m_activator = activator,
                    meshRenderer = ring.Get<MeshRenderer>(),
                    normal = PieceMaterials.GoalOff,
                    active = PieceMaterials.GoalOn,
                    fx = covered,
                    audioSource = chime,
                    centerGlow = aimed,
                    fxLast = last,
                },
                chime
            );
    }

    public static SceneObject Teleporter()
    {
        var sound = new AudioSource { Clip = Sounds.Teleport };
        var (arrival, departure) = (PieceLooks.Arrival(), PieceLooks.Departure());
        return Node("teleporter", OnFloor(PieceLooks.Teleporter(), arrival, departure))
            .With(
                new Teleporter
                {
                    fx = arrival,
                    reverseFx = departure,
                    audioSource = sound,
                },
                sound
            );
    }

    public static SceneObject Elevator()
    {
        // Has no clip of its own, since Elevator is given one for each direction.
        var sound = new AudioSource();
        var aimed = PieceLooks.BoosterTarget();
        // Kept in a variable because m_onRaiseChange swaps its mesh later: it starts as the mesh
        // for 0 and becomes the one for 2 when the callback is given 2.
        var block = Solid(PieceMeshes.Elevator(0));
        var platform = Node("platform", block, aimed);
        return Node("elevator", OnFloor(Ornament(PieceMeshes.ElevatorFrame), platform))
            .With(
                new CellConfig { cellType = CellType.Walkable, walkable = true },
                new ElevatorActiveForce(),
                new Elevator
                {
                    m_gateTr = platform,
                    m_highlightFx = aimed,
                    m_audio = sound,
                    m_audioMoveUp = Sounds.ElevatorUp,
                    m_audioMoveDown = Sounds.ElevatorDown,
                    m_onRaiseChange = goalsLeft =>
                        block.Get<MeshRenderer>().Mesh = PieceMeshes.Elevator(goalsLeft),
                },
                sound
            );
    }

    public static SceneObject Gift() =>
        Node("gift", OnFloor(PieceLooks.Gift())).With(new GiftOnGrid { m_onTaken = SoundSystem.PlayGift });

    /// <summary>What lets an actor pick up the gems that it passes.</summary>
    public static BoxCollider Toucher() => new() { Kind = ColliderKind.Mover, Size = new(0.3f) };

    /// <summary>
    /// The flag only sets isSticky; materials, effects and sounds are the same for both kinds.
    /// </summary>
    static SceneObject Cylinder(bool sticky)
    {
        var path = new PathMoving();
        var animator = new Animator();
        var model = Solid(PieceMeshes.Cylinder);
        var impact = new PlayFX { m_ps = Particles.Dust(10, 3) };
        var trail = DustTrail();
        var actor = new CylinderActor
        {
            isSticky = sticky,
            m_pathMoving = path,
            m_stickyState = new CylinderStickyState(),
            rendererProxy = model.Get<MeshRenderer>(),
            noGlowMat = PieceMaterials.Plain,
            glowMat = PieceMaterials.Sticky,
            fx = OneShot(
                Particles.Spray(PieceColors.Pink, speed: 4, scatter: 0.9f).At(0.1f),
                Particles.Ripple(PieceColors.Pink, 0.6f, 1.6f).At(-0.46f)
            ),
            audioSource = new AudioSource { Clip = Sounds.Glue },
        };
        PieceLooks.Animate(animator, model, actor);
        // Both overlays hang under the model, so they follow it as it moves. The glue depends on
        // the second material slot holding glowMat, so the renderer needs at least two slots. The
        // goal mark needs a cell with a trigger and an animator that is not "moving"; without a
        // cell it stays hidden.
        model.Add(
            PieceLooks.Glue().ShownWhile(() => actor.rendererProxy.Materials[1] == actor.glowMat),
            Ornament(PieceMeshes.CylinderOnGoal)
                .ShownWhile(() => actor.cell?.trigger is not null && !animator.GetBool("moving"))
        );
        // The sticky state, the effect and the sound were created inside the actor's initializer,
        // so they are attached through its properties. Any left out here would be held by the
        // actor but belong to no piece.
        return Node("cylinder", OnFloor(model, impact.m_ps.At(0.1f)), actor.fx, trail)
            .With(
                path,
                actor.m_stickyState,
                new PathTrSync
                {
                    m_animator = animator,
                    m_trail = trail,
                    m_moveStop = impact.Run,
                },
                actor,
                Toucher(),
                animator,
                impact,
                actor.audioSource
            )
            .WithSlidingSounds();
    }

    /// <summary>
    /// Lets parts be measured from the floor: the impact dust at 0.1 ends up at 0.1 - 0.5 = -0.4,
    /// level with the dust of the trail. Parts left outside count from the origin, so the ripple at
    /// -0.46 lies 0.04 above the floor.
    /// </summary>
    static SceneObject OnFloor(params IEnumerable<SceneObject> parts) =>
        Node("on floor", parts).Placed(0, -0.5f, 0);
}
