/*
 * Builds the Lab as one hidden node that is switched on and off with the panels listed in Panels.
 * Floors lie along a single slope given by Level, and the viewpoint's path is worked out from the
 * same slope. The host is made first, because each floor and item holds on to it in its callbacks.
 * When a floor or item is announced, the host flies to that floor; when it arrives, Celebrate
 * plays the effects there and lets the host cheer.
 */
using Pelko.Art;
using static Pelko.Scenes.Kit;
using static Pelko.Scenes.Props;

namespace Pelko.Scenes;

/// <summary>The Lab on its island, far from the board, with its own sky, sun and viewpoint.</summary>
static class LabStage
{
    /// <summary>
    /// Shared by the Lab's camera and its sun, so the two rank alike among the game's cameras and
    /// suns.
    /// </summary>
    const int Priority = 20;
    const float CelebrationSeconds = 4;

    /// <summary>The panels behind which the Lab is in view.</summary>
    public static readonly Panel.Type[] Panels = [Panel.Type.LAB, Panel.Type.NoMorePoint];

    /// <summary>
    /// The other positions here are relative to this one, so it must be added wherever a world
    /// position is wanted, as in Announce.
    /// </summary>
    static readonly Vector3 Site = new(-1200, 0, 0);

    /// <summary>Where the viewpoint stands from what it looks at.</summary>
    static readonly Vector3 Standoff = new(2.9f, 5.2f, -13.4f);

    /// <summary>The point of the ground floor that the camera's slope runs through.</summary>
    static readonly Vector3 Heart = new(0.15f, 0.6f, -0.9f);

    public static SceneObject Compose()
    {
        var host = Host();
        var place = Node(
                "place",
                [
                    .. Surroundings(),
                    Viewpoint(),
                    host.Object,
                    .. LabBuilding.Storeys.SelectMany((storey, i) => Floor(storey, i + 1, host)),
                ]
            )
            .Hidden();
        // The panel listener sits on the outer object and switches only the place below it, so
        // hiding the Lab does not hide the part that has to show it again.
        return new SceneObject("lab") { LocalPosition = Site }
            .With(
                new PanelComponentEventRenderer
                {
                    m_panelTypes = Panels,
                    m_onPanelActive = () => place.Active = true,
                    m_onPanelDesactive = () => place.Active = false,
                }
            )
            .Add(place);
    }

    /// <summary>
    /// Floors count from 1, so floor 1 lies at zero. Fractions are allowed: Level(1.25) is a
    /// quarter of a step up from the first floor.
    /// </summary>
    static Vector3 Level(float floor) => LabBuilding.Step * (floor - 1);

    /// <summary>
    /// The Lazy is passed on without reading its value, so putting the scene together does not make
    /// the mesh here.
    /// </summary>
    static SceneObject Model(string name, Lazy<Mesh> mesh, bool castsShadow = true) =>
        Node(name)
            .With(
                new MeshRenderer { Material = LabBuilding.Material, CastsShadow = castsShadow },
                new DeferredMesh { Source = mesh }
            );

    /// <summary>The floor with its furniture, and the outline that stands in for it until it is open.</summary>
    static SceneObject[] Floor(Storey storey, int number, RoomHost host)
    {
        // Kept in a variable because the outline's condition below reads it as well.
        var visibility = new RoomVisibilityController();
        var floor = Model($"floor {number}", LabBuilding.Shells[number]);
        floor.LocalPosition = Level(number);
        floor.With(
            new RoomFloor { m_floorId = number },
            visibility,
            new RoomTweenMove
            {
                m_moveDown = new(0, 7, 0),
                m_duration = 0.5f,
                m_onAnnounced = Announce,
                m_onArrived = Land,
            },
            new RoomFloorToggle()
        );
        // The order is the item's place in the storey's list, counted from 0, so rearranging that
        // list changes m_order.
        floor.Add(storey.Items.SelectMany((item, order) => Item(item, number, order, host)));

        // Only the floor that opens next is sketched, so that no outline reaches up into the interface.
        var sketch = Model("sketch", LabBuilding.Sketch, castsShadow: false);
        // With floors 1 and 2 unlocked and 3 not yet active, only floor 3 is sketched: floor 4
        // asks for floor 3, and a floor with no entry in the state counts as locked. Floor 1 has
        // none below it, hence its own case.
        var outline = sketch.ShownWhile(() =>
            !visibility.m_isActive
            && (
                number == 1
                || RoomService.m_state.m_floor.GetValueOrDefault(number - 1) is { isUnlocked: true }
            )
        );
        // The outline is the floor's sibling, not its child, so it needs the floor's position
        // itself and stays put when the floor is hidden or moved.
        outline.LocalPosition = Level(number);
        return [floor, outline];

        void Announce()
        {
            // The camera switch is released before the camera is sent on. Level and Heart are
            // relative to the Lab, so Site is added to get the world position.
            VirtualCameraTargetSwitch.Instance.Release();
            RoomTweenScale.BringCameraTo(Site + Level(number) + Heart);
            host.FlyTo(number);
        }

        void Land() =>
            Celebrate(
                floor,
                host,
                Sounds.Win,
                Particles.Dust(40, 20).At(0).Placed(0, 0, -1.6f),
                Particles
                    .Fountain(ParticleShape.Square, 90, 9, PieceColors.Confetti)
                    .At(0)
                    .Placed(0, 1, -1.5f)
            );
    }

    /// <summary>The item, and the point in the middle of its room, level with it, that the camera turns to.</summary>
    static SceneObject[] Item(Furnishing item, int floor, int order, RoomHost host)
    {
        var model = Model(item.Name, item.Mesh).Turned(0, item.Turn, 0);
        model.LocalPosition = item.Position;
        // Only X is replaced: an item at (2, 0.5, 1) gets its focus at (0.15, 0.5, 1). The focus
        // is a sibling of the model, so the model's turn and scaling do not shift it.
        var focus = new SceneObject($"{item.Name} focus")
        {
            LocalPosition = item.Position with { X = Heart.X },
        };
        model.With(
            new RoomItem
            {
                m_floorId = floor,
                m_id = item.Id,
                m_priceGroup = item.Weight,
                m_order = order,
            },
            new RoomVisibilityController(),
            new RoomTweenScale
            {
                m_focus = focus,
                m_duration = 0.45f,
                m_onAnnounced = () => host.FlyTo(floor),
                m_onArrived = Sparkle,
            },
            new RoomItemToggle()
        );
        return [model, focus];

        void Sparkle() =>
            Celebrate(
                model,
                host,
                Sounds.Gift,
                Particles.Flash(PieceColors.Gold, 3).At(0).Placed(0, 0.5f, -0.6f),
                Particles.Ripple(PieceColors.Shell, 0.6f, 3).At(0.05f),
                Particles
                    .Fountain(
                        ParticleShape.Star,
                        26,
                        5.5f,
                        PieceColors.Gold,
                        PieceColors.Shell,
                        PieceColors.Cyan
                    )
                    .At(0.6f)
            );
    }

    /// <summary>
    /// Builds a new effect under the given object on each call, so celebrations that overlap do not
    /// cut each other short. The sound rides on the effect's object and is destroyed with it after
    /// CelebrationSeconds, so clip and particles have to be done within that time.
    /// </summary>
    static void Celebrate(
        SceneObject what,
        RoomHost host,
        AudioClip clip,
        params IEnumerable<SceneObject> emitters
    )
    {
        var (effect, sound) = (Effect(emitters), new AudioSource { Clip = clip });
        effect.Object.With(sound).Spawn(what);
        effect.Play();
        sound.Play();
        effect.After(CelebrationSeconds, effect.Object.Destroy);
        host.Cheer();
    }

    static RoomHost Host()
    {
        // One animator serves three users: AtHome gives it states, the host drives it, and the
        // node carries it. Leave one out and the figure no longer follows the host.
        var animator = new Animator();
        var host = new RoomHost
        {
            m_spot = floor => Level(floor) + new Vector3(0, 0, -1.25f),
            m_arc = new(0, 1.6f, -1.2f),
            m_animator = animator,
        };
        Node("host", HeroLook.AtHome(animator)).Turned(0, 170, 0).With(host, animator);
        return host;
    }

    /// <summary>The camera slides on the slope of the terraces, so every floor is seen from the same distance.</summary>
    static SceneObject Viewpoint()
    {
        // These are the ends of the camera's run, at floors 1.25 and 4.6. The aim hangs at minus
        // Standoff under the dolly, so with the dolly at the lowest end it lies exactly on
        // Level(1.25) + Heart.
        var (lowest, highest) = (Level(1.25f) + Heart + Standoff, Level(4.6f) + Heart + Standoff);
        // Must have length 1, or the projection onto the slope in m_offset below comes out wrong.
        var uphill = Vector3.Normalize(LabBuilding.Step);
        var aim = new SceneObject("aim") { LocalPosition = -Standoff };
        var view = new VirtualCamera
        {
            Priority = Priority,
            LookAt = aim,
            AimDamping = 1.6f,
            Lens = new Lens
            {
                Near = 2,
                Far = 120,
                Shift = new(0, 0.08f),
            },
        };
        var dolly = new SceneObject("dolly") { LocalPosition = lowest }.Add(aim, Node("eye").With(view));
        // Only the part of the item offset that runs along the slope is taken off. With uphill (0,
        // 0.6, 0.8) and an offset of (0, 0, -1), the product is -0.8, so Standoff gains (0, 0.48,
        // 0.64). The bounds hold the middle and half the length of the run in Z; Heart.Z is
        // subtracted because the slope object already stands at Heart. A change to the end floors
        // carries through by itself.
        var controller = new CameraTargetController
        {
            m_cameraTr = dolly,
            // A point in front of an item lies lower on the slope than the item does.
            m_offset = Standoff - uphill * Vector3.Dot(uphill, RoomTweenScale.m_offset),
            m_speed = 3,
            m_bound = (Standoff.X, (lowest.Z + highest.Z) / 2 - Heart.Z, 1.2f, (highest.Z - lowest.Z) / 2),
            m_boundHeight = new(lowest.Y, highest.Y),
        };
        // The angle comes from the step itself: one that rises as far as it goes back gives 45
        // degrees, applied as -45.
        var slope = new SceneObject("slope") { LocalPosition = Heart }.Turned(
            -float.RadiansToDegrees(MathF.Atan2(LabBuilding.Step.Y, LabBuilding.Step.Z)),
            0,
            0
        );
        return Node("viewpoint", dolly, slope.With(controller))
            .With(
                new VirtualCameraTargetSwitch { m_vCamera = view, m_defaultTarget = aim },
                new RoomCameraInputController { m_targetController = controller, m_virtualCam = view }
            );
    }

    static SceneObject[] Surroundings()
    {
        var sun = new Sunlight
        {
            Priority = Priority,
            ShadowRadius = 11,
            Color = Color.Hex(0xfff6e6),
            Sky = Color.Hex(0xd9d6f7),
            Ground = Color.Hex(0xbfb2dc),
        };
        var distant = new Material("distant")
        {
            Haze = 0.3f,
            Glossiness = 0,
            Emission = Color.Hex(0x181410),
            IsShadedAtCorners = true,
        };
        // Each floating thing has a period of its own, from 9 to 23 seconds, so they do not bob in
        // step.
        return
        [
            new SceneObject("sun") { LocalPosition = Level(3) }
                .Turned(36, 24, 0)
                .With(sun),
            Node("sky").With(new MeshRenderer { Material = LabGrounds.Sky }),
            Model("island", LabGrounds.Island),
            Afloat(Model("islet", LabGrounds.Islet, castsShadow: false), -15, 1, 10, size: 2.6f, seconds: 9),
            Afloat(Model("islet", LabGrounds.Islet, castsShadow: false), 11.5f, 5, 16, size: 2, seconds: 11),
            Afloat(Ornament(Skyline.Cloud, distant), -11, 8, 17, size: 2.6f, seconds: 17),
            Afloat(Ornament(Skyline.Cloud, distant), 3, 13, 24, size: 2.8f, seconds: 21),
            Afloat(Ornament(Skyline.Cloud, distant), 14, -1, 9, size: 3, seconds: 19),
            Afloat(Ornament(Skyline.Cloud, distant), -22, -5, 9, size: 3.4f, seconds: 23),
        ];

        // The outer node takes place and size, which leaves the thing's own position free for the
        // bobbing. The size enlarges the movement too: 0.1 becomes 0.26 at size 2.6.
        static SceneObject Afloat(SceneObject thing, float x, float y, float z, float size, float seconds) =>
            Node("afloat", thing.Bobbing(0.1f, seconds)).Placed(x, y, z).Scaled(size);
    }
}
