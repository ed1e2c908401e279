using static Pelko.Art.Motion;

namespace Pelko.Art;

/// <summary>What the hero's eyes show.</summary>
public enum Mood
{
    Calm,
    Happy,
    Determined,
    Sad,
}

/// <summary>One instant of the hero, as departures from standing still, and the motions made of such instants.</summary>
public readonly record struct HeroPose
{
    public float Lift { get; init; }

    /// <summary>Above 0 he is shorter and wider; below, stretched.</summary>
    public float Squash { get; init; }

    /// <summary>Euler angles of the whole figure.</summary>
    public Vector3 Lean { get; init; }
    public Vector3 Head { get; init; }

    /// <summary>For both hands, x is away from the body.</summary>
    public Vector3 LeftHand { get; init; }
    public Vector3 RightHand { get; init; }

    /// <summary>From -1, left foot forward, to 1, right foot forward.</summary>
    public float Stride { get; init; }

    /// <summary>The length of the jet's flames.</summary>
    public float Thrust { get; init; }
    public Mood Mood { get; init; }

    /// <summary>He turns to the player instead of the way that he went.</summary>
    public bool FacesPlayer { get; init; }

    Vector3 Hands
    {
        init => LeftHand = RightHand = value;
    }

    /// <summary>He breathes, looks left and right, and toward the end waves.</summary>
    public static HeroPose Idle(float t)
    {
        var breath = Wave(t, 5);
        var greeting = MathF.Min(1, 3 * Bump(t, 0.74f, 0.9f));
        var rest = new Vector3(0, 0.015f * breath, 0);
        return new HeroPose
        {
            Squash = 0.025f * breath,
            Head = new Vector3(-22, 32 * (Bump(t, 0.25f, 0.4f) - Bump(t, 0.4f, 0.55f)), 10 * greeting),
            LeftHand = rest,
            RightHand = rest + new Vector3(0.16f + 0.05f * Wave(t, 26), 0.38f, 0.1f) * greeting,
            Mood = greeting > 0.5f ? Mood.Happy : Mood.Calm,
            FacesPlayer = true,
        };
    }

    public static HeroPose Walk(float t) =>
        new()
        {
            Lift = 0.07f * MathF.Abs(Wave(t)),
            Squash = -0.08f,
            Lean = new Vector3(20, 0, 0),
            Head = new Vector3(-16, 0, 0),
            LeftHand = new Vector3(0, 0.04f, 0.16f * Wave(t)),
            RightHand = new Vector3(0, 0.04f, -0.16f * Wave(t)),
            Stride = Wave(t),
        };

    /// <summary>He skids to a stop, and stays turned that way for a moment.</summary>
    public static HeroPose Halt(float t) =>
        new()
        {
            Squash = 0.24f * Spring(t * 2),
            Lean = new Vector3(-14 * Spring(t * 1.5f), 0, 0),
            Head = new Vector3(-8, 0, 0),
            Hands = new Vector3(0.06f, 0.12f, 0) * Bump(t, 0, 0.4f),
        };

    public static HeroPose Push(float t)
    {
        var effort = 1 - Ease.SineInOut.At((t - 0.2f) / 0.35f);
        return new HeroPose
        {
            Squash = 0.12f * Spring(t * 1.6f),
            Lean = new Vector3(20 * effort, 0, 0),
            Head = new Vector3(-8 - 14 * effort, 0, 0),
            Hands = new Vector3(-0.17f, 0.2f, 0.42f) * effort,
            Stride = effort,
            Mood = effort > 0.2f ? Mood.Determined : Mood.Calm,
        };
    }

    public static HeroPose Cheer(float t)
    {
        var jump = float.SinPi(t);
        return new HeroPose
        {
            Lift = 0.28f * jump,
            Squash = 0.16f - 0.28f * MathF.Sqrt(MathF.Abs(jump)),
            Head = new Vector3(-22, 0, 8 * Wave(t)),
            Hands = new Vector3(0.18f, 0.2f + 0.24f * jump, 0.1f),
            Mood = Mood.Happy,
            FacesPlayer = true,
        };
    }

    /// <summary>Straight up on his jet, one fist ahead.</summary>
    public static HeroPose TakeOff(float t) =>
        new()
        {
            Squash = -0.12f,
            Head = new Vector3(-22, 0, 0),
            RightHand = new Vector3(0.16f, 0.52f, 0.1f),
            Thrust = 1.4f + 0.3f * Wave(t, 6),
            Mood = Mood.Happy,
            FacesPlayer = true,
        };

    /// <summary>Level flight, arms spread like wings.</summary>
    public static HeroPose Fly(float t) =>
        new()
        {
            Lift = 0.06f * Wave(t),
            Lean = new Vector3(52, 0, 0),
            Head = new Vector3(-48, 0, 0),
            Hands = new Vector3(0.14f, 0.12f + 0.04f * Wave(t, 2), 0),
            Stride = 0.5f * Wave(t, 3),
            Thrust = 1.2f + 0.3f * Wave(t, 11),
            Mood = Mood.Happy,
        };

    public static HeroPose Slump(float t) =>
        new()
        {
            Squash = 0.1f + 0.02f * Wave(t),
            Lean = new Vector3(6, 0, 0),
            Head = new Vector3(-6, 10 * Wave(t), 10),
            Hands = new Vector3(-0.02f, -0.1f, 0.08f),
            Mood = Mood.Sad,
            FacesPlayer = true,
        };
}
