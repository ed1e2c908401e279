using Pelko.Art;

namespace Pelko.Scenes;

/// <summary>The pieces that a level text puts on the board. Each stands at y = 0, half a unit above the floor.</summary>
static class PieceTemplates
{
    public static SceneObject Cylinder() => Cylinder(sticky: false);

    public static SceneObject StickyCylinder() => Cylinder(sticky: true);

    public static SceneObject Trigger()
    {
        var activator = new TriggerActivator();
        var ring = new MeshRenderer();
        var chime = new AudioSource { Clip = Sounds.GoalOn };
        var (covered, aimed, last) = (Part("covered"), Part("aimed"), Part("last"));
        var gem = new SceneObject("gem").With(
            new TriggerCollectable(),
            new BoxCollider { Kind = ColliderKind.Trigger, Size = new(0.2f) }
        );
        return new SceneObject("trigger")
            .With(
                activator,
                new GateTrigger
                {
                    m_activator = activator,
                    meshRenderer = ring,
                    normal = new Material("goal off"),
                    active = new Material("goal on"),
                    fx = covered,
                    audioSource = chime,
                    centerGlow = aimed,
                    fxLast = last,
                },
                chime
            )
            .Add(new SceneObject("ring").With(ring), covered, aimed, last, gem);
    }

    public static SceneObject Teleporter()
    {
        var sound = new AudioSource { Clip = Sounds.Teleport };
        var (arrival, departure) = (Part("arrival"), Part("departure"));
        return new SceneObject("teleporter")
            .With(
                new Teleporter
                {
                    fx = arrival,
                    reverseFx = departure,
                    audioSource = sound,
                },
                sound
            )
            .Add(arrival, departure);
    }

    public static SceneObject Elevator()
    {
        var sound = new AudioSource();
        var aimed = Part("aimed");
        var platform = new SceneObject("platform").Add(aimed);
        return new SceneObject("elevator")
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
                },
                sound
            )
            .Add(platform);
    }

    public static SceneObject Gift() =>
        new SceneObject("gift").With(new GiftOnGrid { m_onTaken = SoundSystem.PlayGift });

    /// <summary>What lets an actor pick up the gems that it passes.</summary>
    public static BoxCollider Toucher() => new() { Kind = ColliderKind.Mover, Size = new(0.3f) };

    static SceneObject Cylinder(bool sticky)
    {
        var path = new PathMoving();
        var stickiness = new CylinderStickyState();
        var animator = new Animator();
        var model = new MeshRenderer();
        var glue = new AudioSource { Clip = Sounds.Glue };
        var splash = Part("splash");
        return new SceneObject("cylinder")
            .With(
                path,
                stickiness,
                new PathTrSync { m_animator = animator },
                new CylinderActor
                {
                    isSticky = sticky,
                    m_pathMoving = path,
                    m_stickyState = stickiness,
                    rendererProxy = model,
                    noGlowMat = new Material("plain"),
                    glowMat = new Material("sticky"),
                    fx = splash,
                    audioSource = glue,
                },
                Toucher(),
                animator,
                glue
            )
            .WithSlidingSounds()
            .Add(new SceneObject("model").With(model), splash);
    }

    static SceneObject Part(string name) => new SceneObject(name).Hidden();
}
