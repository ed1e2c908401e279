/*
 * Assembles the hero from separate meshes and moves them toward Pose. Create builds the tree: an
 * outer object carries the rig and its heading, and the figure below it carries lift, lean and
 * squash. The clips from Loop and Once only set Pose; OnPresent then turns the outer object, eases
 * the parts and blinks. The outer object needs a parent before it is presented, because Turn takes
 * the heading from there unless he faces the player's camera.
 */
namespace Pelko.Art;

/// <summary>
/// The hero's figure, with its feet at its object's origin. It eases toward whatever pose it is given, so
/// one motion flows into the next, and it blinks by itself.
/// </summary>
public sealed class HeroRig : Component
{
    const float EaseSeconds = 0.09f;
    const float BlinkEvery = 3.4f;

    static readonly Vector3 HandRest = new(0.35f, 0.27f, 0.03f);

    readonly SceneObject figure = new("figure");
    readonly SceneObject head = Part(HeroMeshes.Head).Placed(0, 0.53f, 0);
    readonly SceneObject eyes = Part(HeroMeshes.Face(Mood.Calm), castsShadow: false)
        .Placed(0, 0.258f, 0.283f);
    readonly SceneObject antenna = Part(HeroMeshes.Antenna, castsShadow: false).Placed(0, 0.5f, 0);
    readonly SceneObject flames = Part(HeroMeshes.Flames, castsShadow: false).Placed(0, 0.15f, -0.26f);
    readonly SceneObject[] arms =
    [
        Part(HeroMeshes.Arm, castsShadow: false),
        Part(HeroMeshes.Arm, castsShadow: false),
    ];
    readonly SceneObject[] hands = [Part(HeroMeshes.Hand), Part(HeroMeshes.Hand)];
    readonly SceneObject[] feet =
    [
        Part(HeroMeshes.Foot, castsShadow: false),
        Part(HeroMeshes.Foot, castsShadow: false),
    ];
    /// <summary>
    /// The last shown rotation, kept apart from the object's own so that a sudden turn of the
    /// parent does not carry the figure along. Null until the first Turn, which therefore snaps.
    /// </summary>
    Quaternion? heading;

    HeroRig() { }

    public HeroPose Pose { get; set; }

    /// <summary>Makes a figure on an object of its own.</summary>
    public static HeroRig Create()
    {
        var rig = new HeroRig();
        var body = Part(HeroMeshes.Body).Placed(0, 0.1f, 0);
        rig.figure.Add([
            body,
            rig.head.Add(rig.eyes, rig.antenna),
            rig.flames,
            .. rig.arms,
            .. rig.hands,
            .. rig.feet,
        ]);
        new SceneObject("hero model").With(rig).Add(rig.figure);
        // Hands, arms and feet start at the figure's origin; a full share puts them in place at
        // once instead of letting them slide out.
        rig.Approach(share: 1);
        return rig;
    }

    /// <summary>The figure frozen in a pose, as one mesh.</summary>
    public static Mesh Statue(HeroPose pose)
    {
        var rig = Create();
        rig.Pose = pose;
        // Create has settled into the default pose, so the new one needs its own full step. Turn
        // does not run here, so FacesPlayer has no effect on a statue.
        rig.Approach(share: 1);
        return Mesh.Merge([
            .. rig.Object.FindBelow<MeshRenderer>().Select(part => (part.Mesh!, part.Object.WorldMatrix)),
        ]);
    }

    public AnimationClip Loop(float seconds, Func<float, HeroPose> motion) =>
        AnimationClip.Loop(seconds, t => Pose = motion(t));

    public AnimationClip Once(float seconds, Func<float, HeroPose> motion) =>
        AnimationClip.Once(seconds, t => Pose = motion(t));

    protected override void OnPresent()
    {
        Turn();
        Approach(Maths.Damp(EaseSeconds));
        var clock = (float)(Time.Now % BlinkEvery);
        // Only the calm eyes blink, from 3.22 to 3.4 seconds of each period; at 3.31 their height
        // is down to a tenth.
        var blink = Pose.Mood == Mood.Calm ? Motion.Bump(clock, BlinkEvery - 0.18f, BlinkEvery) : 0;
        eyes.LocalScale = new Vector3(1, 1 - 0.9f * blink, 1);
    }

    static SceneObject Part(Mesh mesh, bool castsShadow = true) =>
        new SceneObject("part").With(
            new MeshRenderer
            {
                Mesh = mesh,
                Material = PieceMaterials.Toy,
                CastsShadow = castsShadow,
            }
        );

    // The game turns the hero in an instant; the figure swings round after it.
    void Turn()
    {
        // Dropping Y keeps him upright under a tilted camera. Turning to the player takes the
        // slower 0.6, and without a main camera he follows his parent.
        var (wanted, seconds) =
            Pose.FacesPlayer && Camera.Main is { } camera
                ? (Maths.Facing(-camera.Object.Forward with { Y = 0 }), 0.6f)
                : (Object.Parent!.Rotation, EaseSeconds);
        heading = Object.Rotation = Quaternion.Normalize(
            Quaternion.Slerp(heading ?? wanted, wanted, Maths.Damp(seconds))
        );
    }

    /// <summary>
    /// A share of 1 jumps to the pose and smaller ones go part of the way; the eyes' mesh and the
    /// flames change at once.
    /// </summary>
    void Approach(float share)
    {
        var pose = Pose;
        Move(figure, new Vector3(0, pose.Lift, 0));
        Tilt(figure, pose.Lean, share);
        figure.LocalScale = Vector3.Lerp(figure.LocalScale, Motion.Squashed(pose.Squash), share);
        Tilt(head, pose.Head, share);
        // Bends against the lean and nod together, at half the share so that it trails. Walking,
        // 20 - 16 gives -4 degrees.
        Tilt(antenna, new Vector3(-pose.Lean.X - pose.Head.X, 0, 90 * pose.Squash), share * 0.5f);
        eyes.Get<MeshRenderer>().Mesh = HeroMeshes.Face(pose.Mood);
        flames.Active = pose.Thrust > 0;
        flames.LocalScale = new Vector3(1, pose.Thrust, 1);

        for (var i = 0; i < 2; i++)
        {
            var side = 2 * i - 1;
            var step = side * pose.Stride;
            // The side of -1 or 1 mirrors x, so a positive offset moves either hand outward.
            Move(hands[i], (HandRest + (i == 0 ? pose.LeftHand : pose.RightHand)) * new Vector3(side, 1, 1));
            // Placed also sets the shoulder. This must follow the hand's move, as the unit-long
            // arm is aimed and stretched to where the hand is now: at rest by (0.16, -0.16, 0.03),
            // about 0.23 long.
            var reach = hands[i].LocalPosition - arms[i].Placed(0.19f * side, 0.43f, 0).LocalPosition;
            (arms[i].LocalRotation, arms[i].LocalScale) = (
                Maths.Facing(reach),
                new Vector3(1, 1, reach.Length())
            );
            // Only the forward foot leaves the floor: a step of 1 lifts it 0.06, while -1 slides
            // the other back.
            Move(feet[i], new Vector3(0.12f * side, 0.06f * MathF.Max(step, 0), 0.13f * step));
        }

        void Move(SceneObject part, Vector3 to) =>
            part.LocalPosition = Vector3.Lerp(part.LocalPosition, to, share);

        static void Tilt(SceneObject part, Vector3 angles, float share) =>
            part.LocalRotation = Quaternion.Normalize(
                Quaternion.Slerp(part.LocalRotation, Maths.Euler(angles), share)
            );
    }
}
