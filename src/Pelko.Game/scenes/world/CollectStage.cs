/*
 * Builds the bonus run as a stage of its own, hidden until the collect panel opens. Compose makes
 * the camera first, then the hero who steers it, then the track builder that needs the hero, and
 * finally ties the hero's callbacks to the builder, the hint and the flash. Gems and big gems find
 * their handlers through collision layers. The road, the scenery and the track all take their
 * positions from Start, so moving that one point moves the whole run.
 */
using Pelko.Art;
using static Pelko.Art.PieceColors;
using static Pelko.Scenes.Kit;
using static Pelko.Scenes.Props;

namespace Pelko.Scenes;

/// <summary>The bonus run that follows a win: a road through the sky, far from the board.</summary>
static class CollectStage
{
    /// <summary>
    /// Layer numbers, not masks: the objects carry the number, and the hero's colliders test for
    /// the bit 1 &lt;&lt; number, so 2 for gems and 4 for big gems. Each kind needs its own, or one
    /// touch would reach both handlers.
    /// </summary>
    const int GemLayer = 1;
    const int BigGemLayer = 2;
    /// <summary>
    /// Used twice, as the hero's starting height and as the drop from the hero to its shadow, which
    /// keeps the shadow on the road.
    /// </summary>
    const float FlightHeight = 0.7f;

    /// <summary>Long enough to see the hero take off from the board.</summary>
    const float TakeOffSeconds = 0.55f;

    /// <summary>
    /// Every part of the run is placed relative to this point, 2000 units away from the origin
    /// along z.
    /// </summary>
    static readonly Vector3 Start = new(0, 0, -2000);

    /// <summary>Beyond this, what drifts beside the road is too small and hazy to show its facets.</summary>
    const float FarAhead = 140;

    public static SceneObject Compose()
    {
        var camera = Viewpoint();
        var hero = Hero(camera);
        var builder = Track(hero);
        var hint = SteeringHint();
        var flash = Flash();
        // The hint goes at the first steering move. A reset brings it back, along with the flash,
        // and enables the builder, so each run opens in the same way.
        hero.m_onMove = () => hint.Active = false;
        hero.m_OnReset = () => builder.Enabled = hint.Active = flash.Active = true;

        var content = Node(
            "run",
            camera,
            hero.Object,
            builder.Object,
            Road(camera),
            Surroundings(),
            Layer("run interface", Depth.Screens, SafeArea(hint), flash)
        );

        // A drag steers wherever it begins, whatever part of the interface lies there.
        var gestures = new UICompatibility();
        // The visibility sits outside the content it switches, so it stays active while the run is
        // hidden and can show it again.
        var visibility = new GameObjectVisibility { m_content = content, m_showDelay = TakeOffSeconds };
        // The compatibility mode is on only while the run is open, and closing must turn it off
        // again so that the other screens get their ordinary input back.
        visibility.SetOnOpen(() => gestures.SetCompatibility(true));
        visibility.SetOnClose(() => gestures.SetCompatibility(false));
        return Node("collect stage", content.Hidden()).With(visibility, gestures).ShownOn(Panel.Type.collect);
    }

    /// <summary>
    /// The camera follows from 4.1 above and 5.4 behind. It is damped sideways and a little along
    /// the road, but not in height. Hero takes both components from this node, so neither may be
    /// removed.
    /// </summary>
    static SceneObject Viewpoint() =>
        Node("viewpoint")
            .With(
                new VirtualCamera
                {
                    Priority = 10,
                    Lens = new Lens
                    {
                        FieldOfView = 66,
                        Near = 1,
                        Far = 420,
                    },
                    FollowOffset = new Vector3(0, 4.1f, -5.4f),
                    FollowDamping = new Vector3(0.9f, 0, 0.22f),
                },
                new CamRotationAnimation
                {
                    m_startRotation = new(-10, 0, 0),
                    m_endRotation = new(16, 0, 0),
                    m_duration = 0.9f,
                }
            );

    static HeroCollect Hero(SceneObject camera)
    {
        // Created ahead of HeroCollect, which needs it as the object to move, and given its
        // components and children afterwards.
        var flier = Node("flier");
        var gemBurst = Effect(
            Particles.Pickup(10, 5, Amethyst, Shell).At(0.8f),
            Particles.Flash(Amethyst.WithAlpha(0.5f), 3).At(0.8f)
        );
        var bigBurst = Effect(
            Particles.Pickup(36, 11, Gold, Shell, Orange).At(0.8f),
            Particles.Flash(Gold, 8).At(0.8f)
        );
        // Only the height of Start is replaced here. The hero may steer up to 2.2 to either side,
        // which takes in the outer lanes of gems and obstacles at 1.9.
        var hero = new HeroCollect
        {
            hero_tr = flier,
            m_skinedMeshGo = HeroLook.Flying(),
            m_startPos = Start with { Y = FlightHeight },
            m_virtualCamera = camera.Get<VirtualCamera>(),
            m_camRotation = camera.Get<CamRotationAnimation>(),
            m_psFx = gemBurst,
            m_psCrash = bigBurst,
            m_startSpeed = 20,
            m_maxSpeed = 31,
            m_maxSpeedBooster = 44,
            m_acceleration = 7,
            m_deceleration = 21,
            m_worldMax = 2.2f,
            m_sensibility = 3,
        };
        // Two colliders with different masks sort the hits: the gem layer leads to CollectCoins
        // and the big gem layer to Crash.
        flier.With(
            hero,
            new BoxCollider { Kind = ColliderKind.Mover, Size = new Vector3(1, 3, 1) },
            new HeroCollectCollider { m_layer = 1 << GemLayer, m_event = hero.CollectCoins },
            new HeroCollectCollider { m_layer = 1 << BigGemLayer, m_event = hero.Crash }
        );
        // These are children of the flier and move with it. The shadow ends up at 0.04 - 0.7 =
        // -0.66 from the hero, so just above the road at flying height.
        flier.Add(
            hero.m_skinedMeshGo,
            gemBurst.Object,
            bigBurst.Object,
            Shadow(0.6f, -FlightHeight),
            Particles.Slipstream().At(0).Placed(0, 3, 40)
        );
        return hero;
    }

    static CollectGameBuilder Track(HeroCollect hero)
    {
        // The prefabs are functions, so the builder can make as many pieces as it needs. The gate
        // is a single finished object, which is why it is also added to the track below.
        var builder = new CollectGameBuilder
        {
            m_startPosition = Start,
            m_levelDistance = new Vector2(170, 215),
            m_maxMove = 24,
            m_distanceFirstElement = 22,
            m_gemDensity = 5,
            m_gemXPos = new Vector2(-1.9f, 1.9f),
            m_obstacleDencity = new Vector2(50, 70),
            m_obstacleXPos = [-1.9f, 0, 1.9f],
            m_obstacleY = 1.4f,
            m_obstacleOffset = 7,
            m_checkPointDensity = new Vector2(40, 55),
            m_pillarDensity = new Vector2(11, 18),
            m_pillarX = new Vector2(-8, 8),
            m_prefabGem = Gem,
            m_prefabBigGem = BigGem,
            m_prefabCheckpoint = Checkpoint,
            m_sidePillar = () => Ornament(TrackMeshes.Pillar, TrackMeshes.Sinking),
            m_endGameGate = FinishGate.Compose(),
            m_heroCollect = hero,
        };
        Node("track", builder.m_endGameGate).With(builder);
        return builder;
    }

    /// <summary>
    /// The outer node stands on the road with the shadow, and the trigger hangs 1 above it. Only
    /// the inner stone hovers, so its movement leaves the trigger and the shadow at rest.
    /// </summary>
    static SceneObject Gem()
    {
        var stone = Ornament(PieceMeshes.Gem).Scaled(2.7f).Hovering(0, 0.08f, 1.6f);
        var reach = new SceneObject("reach") { Layer = GemLayer }.With(
            new BoxCollider { Kind = ColliderKind.Trigger, Size = new Vector3(0.7f) }
        );
        return Node("gem", reach.Placed(0, 1, 0).Add(stone), Shadow(0.36f, 0));
    }

    /// <summary>
    /// The origin is the gem's centre, unlike that of the small gem. The beam and the shadow reach
    /// down 1.4 to the road, which has to match m_obstacleY in Track.
    /// </summary>
    static SceneObject BigGem() =>
        new SceneObject("big gem") { Layer = BigGemLayer }
            .With(new BoxCollider { Kind = ColliderKind.Trigger, Size = new Vector3(1.5f) })
            .Add(
                Ornament(TrackMeshes.BigGem).Hovering(0, 0.12f, 2),
                Glow(PieceMeshes.Beam, Gold).Scaled(3.4f).Placed(0, -1.4f, 0),
                Shadow(0.75f, -1.4f)
            );

    /// <summary>
    /// The quarter turn belongs to a parent node, so that the hoop can spin about its own axis
    /// inside it without losing its upright position.
    /// </summary>
    static SceneObject Checkpoint()
    {
        var hoop = Ornament(TrackMeshes.Checkpoint, TrackMeshes.Course);
        return Node(
            "checkpoint",
            Node("upright", hoop.Hovering(0, 0, 9)).Turned(90, 0, 0).Placed(0, 2.7f, 0)
        );
    }

    /// <summary>
    /// Takes the road's height relative to the parent and adds 0.04, since a spot in the same plane
    /// as the road would flicker against it.
    /// </summary>
    static SceneObject Shadow(float radius, float roadHeight) =>
        Glow(TrackMeshes.Spot, Ink.WithAlpha(0.28f)).Scaled(radius).Placed(0, roadHeight + 0.04f, 0);

    static SceneObject Road(SceneObject camera)
    {
        // Nine stretches are made once and serve both as children of the road and as the list that
        // PlaceGround lays out. The first position lies 12 behind Start, which puts road under the
        // camera too, as it follows only 5.4 behind the hero.
        SceneObject[] stretches =
        [
            .. Enumerable.Range(0, 9).Select(_ => Ornament(TrackMeshes.Road, TrackMeshes.Course)),
        ];
        return Node("road", stretches)
            .With(
                new PlaceGround
                {
                    m_ground = stretches,
                    m_length = TrackMeshes.RoadLength,
                    m_trCam = camera,
                    m_startPosition = Start - new Vector3(0, 0, 12),
                }
            );
    }

    static SceneObject Surroundings()
    {
        // The sun casts no shadows here, its radius being 0; the spots from Shadow mark the
        // heights instead.
        var sun = new Sunlight
        {
            Priority = 10,
            ShadowRadius = 0,
            Sky = Color.Hex(0xd6c4f5),
            Ground = Color.Hex(0xd79ac8),
        };
        // Fourteen crystals, 28 apart, span 392 units, which stays within the camera's far limit
        // of 420.
        var crystals = new PlaceGem
        {
            m_prefab = () =>
                Node("crystal", Ornament(TrackMeshes.Crystal, TrackMeshes.Distant).Hovering(0, 0.1f, 7)),
            m_totalGem = 14,
            m_startPosition = Start with { Y = 14 },
            m_spaceBeetwenGem = 28,
            m_stepMaxLateralSpace = 70,
        };
        // Each row also fits the camera's limit of 420: 13 × 25 = 325, 13 × 26 = 338 and 8 × 52 =
        // 416. The clouds on the left and right have different gaps, so the two sides do not pass
        // in step.
        return Node(
            "surroundings",
            Node("sky").With(new MeshRenderer { Material = TrackMeshes.Sky }),
            Node("sun").With(sun).Turned(48, 32, 0),
            Node("crystals").With(crystals),
            Drifting(TrackMeshes.Cloud, TrackMeshes.FarCloud, 13, 25, height: -13, [-13, -19, -34, -55]),
            Drifting(TrackMeshes.Cloud, TrackMeshes.FarCloud, 13, 26, height: -11, [13, 20, 36, 58]),
            Drifting(TrackMeshes.Balloon, TrackMeshes.FarBalloon, 8, 52, height: 8, [-24, -15, 14, 26])
        );

        // The first object stands one gap ahead of Start. The simpler mesh is for distances beyond
        // FarAhead, so near and far must be two forms of the same thing or the change would be
        // seen.
        static SceneObject Drifting(Mesh mesh, Mesh far, int count, float gap, float height, float[] lanes) =>
            Node("drifting")
                .With(
                    new PlaceObstacle
                    {
                        m_prefab = () => Ornament(mesh, TrackMeshes.Distant),
                        m_amount = count,
                        m_startPosition = Start + new Vector3(0, height, gap),
                        m_xPos = lanes,
                        m_zDistance = gap,
                        m_farMesh = far,
                        m_farDistance = FarAhead,
                    }
                );
    }

    static SceneObject SteeringHint()
    {
        var hand = Icon(Icons.Hand, 150);
        // Position and tilt follow the same wave: at 1 the hand is 150 to the right and turned by
        // -12 degrees, at -1 the reverse, so it leans into its movement.
        hand.Looping(1.5f, t => hand.Placed(150 * Motion.Wave(t), 0, 0).Turned(0, 0, -12 * Motion.Wave(t)));
        return Plate(Theme.Glass, 64)
            .Named("steering hint")
            .Add(
                Icon(Icons.Left, 90).At(Anchor.Left, 40, 38),
                Icon(Icons.Right, 90).At(Anchor.Right, -40, 38),
                hand.At(Anchor.Center, 0, 38),
                Text("collect.steer", Theme.Body, Color.White).Wide(70, margin: 30).At(Anchor.Bottom, 0, 18)
            )
            .Sized(680, 270)
            .At(Anchor.Bottom, 0, 70);
    }

    /// <summary>
    /// Starts as opaque white and clears within 0.45 seconds, without delay, to cover the moment
    /// when the view changes from the board to the road.
    /// </summary>
    static SceneObject Flash() =>
        Node("flash")
            .With(
                new Image(),
                new UIColorTween
                {
                    m_start = Color.White,
                    m_end = Color.White.WithAlpha(0),
                    m_duration = 0.45f,
                    m_delay = 0,
                }
            );
}
