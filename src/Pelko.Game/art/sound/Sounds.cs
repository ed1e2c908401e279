using static Pelko.Art.Instruments;

namespace Pelko.Art;

/// <summary>
/// Every clip of the game. They are balanced against each other here by their loudness, as a meter reads it
/// (<c>./tools.sh sounds</c> measures them): each is given the peak that brings it there, so a source plays any
/// of them at volume 1. The effects that come again and again stand near -16 LUFS, the rewards near -13, and
/// the music some 7 dB under the effects.
/// </summary>
public static class Sounds
{
    public static readonly AudioClip MenuMusic = Soundtracks.Menu().ToClip(peak: 0.2f, reverb: 0.3f);
    public static readonly AudioClip GameMusic = Soundtracks.InGame().ToClip(peak: 0.2f, reverb: 0.45f);

    // The interface and the course of a level

    public static readonly AudioClip Button = Dry(
        0.45f,
        Hit(Bubble with { Release = 0.08f }, "G5"),
        Hit(Block, "G6", 0.2f)
    );

    public static readonly AudioClip Play = Ringing(
        0.45f,
        [Hit(Bubble, "C5"), .. Run(Marimba, "G4 C5 E5 G5 C6", gap: 0.055f)]
    );

    public static readonly AudioClip Win = Ringing(
        0.43f,
        [
            .. Run(Pluck, "C4 E4 G4 C5 E5 G5", gap: 0.05f, level: 0.7f),
            .. Run(Bell, "C6 E6 G6 C7", gap: 0.05f, level: 0.6f, at: 0.3f),
            Hit(Swish with { Attack = 0.25f, BendTime = 0.3f, Release = 0.4f }, "G7", 0.6f, held: 0.3f),
        ]
    );

    public static readonly AudioClip Fanfare = Ringing(
        0.43f,
        [
            .. Run(Marimba, "G4 C5 E5 G5", gap: 0.11f),
            .. Run(Marimba, "A5 G5", gap: 0.11f, at: 0.55f),
            .. Run(Vibes, "C4 G4 E5 C6", gap: 0.015f, level: 0.6f, at: 0.88f, held: 0.4f),
            .. Run(Bell, "G6 C7", gap: 0.11f, level: 0.25f, at: 0.99f),
        ]
    );

    public static readonly AudioClip Booster = Ringing(
        0.5f,
        [
            Hit(Thump, "C3", 0.3f),
            Hit(Swish with { Attack = 0.008f, Bend = 4, Decay = 0.12f }, "G4", held: 0.15f),
            .. Run(Bell, "G5 D6 G6", gap: 0.05f, level: 0.4f, at: 0.04f),
        ]
    );

    public static readonly AudioClip OutOfMoves = Ringing(
        0.46f,
        [
            .. Run(Pluck, "E5 D5 C5", gap: 0.16f, level: 0.8f, held: 0.1f),
            Hit(Pluck with { Bend = 1.12f, BendTime = 0.1f }, "A4", at: 0.48f, held: 0.5f),
            Hit(Bass, "A2", 0.6f, at: 0.48f, held: 0.5f),
        ]
    );

    public static readonly AudioClip BigGem = Ringing(0.38f, Run(Bell, "E6 G6 C7", gap: 0.06f));

    public static readonly AudioClip Gift = Ringing(
        0.43f,
        [Hit(Bubble, "C5"), .. Run(Bell, "C6 D6 E6 G6 A6 C7", gap: 0.045f, level: 0.5f, at: 0.05f)]
    );

    // The hero

    public static readonly AudioClip Swipe = Dry(
        0.41f,
        Hit(Swish, "G6", held: 0.05f),
        Hit(Thump, "G3", 0.6f)
    );

    public static readonly AudioClip Blocked = Dry(
        0.5f,
        [
            .. Run(Thump with { Release = 0.08f }, "E3 C3", gap: 0.1f, level: 0.6f),
            .. Run(Knock, "E4 C4", gap: 0.1f, level: 0.8f),
        ]
    );

    /// <summary>Four notes of the pentatonic scale, which suit the music in any order.</summary>
    public static readonly IReadOnlyList<AudioClip> Moves = Each(
        "G4 A4 C5 D5",
        note => Dry(0.33f, Hit(Marimba with { Release = 0.3f }, note))
    );

    // It comes with every step of a replay, as often as every frame: a tick that has died away before the next.
    public static readonly AudioClip Step = Dry(
        0.16f,
        Hit(Block with { Release = 0.012f }, "C7", held: 0.004f)
    );

    public static readonly AudioClip StepReverse = Dry(
        0.41f,
        Hit(Bubble with { Bend = 1.9f, BendTime = 0.03f, Attack = 0.012f }, "G4")
    );

    public static readonly IReadOnlyList<AudioClip> Footsteps = Each(
        "C4 D4 E4 G4",
        note => Dry(0.4f, Hit(Knock, note), Hit(Shaker, "C7", 0.2f))
    );

    public static readonly AudioClip WalkStart = Dry(
        0.31f,
        Hit(Servo with { BendTime = 0.03f }, "C5", held: 0.06f)
    );

    public static readonly AudioClip WalkStop = Dry(
        0.54f,
        Hit(Thump with { Release = 0.07f }, "G3", 0.5f),
        Hit(Knock, "G4", 0.5f),
        Hit(Shaker, "G6", 0.4f)
    );

    // The pieces

    public static readonly AudioClip CylinderSlide = Dry(
        0.45f,
        Hit(Swish with { Bend = 1.5f }, "C5", held: 0.12f)
    );

    // The thump is felt on large speakers; the knock over it is what small ones play.
    public static readonly AudioClip CylinderStop = Dry(
        0.47f,
        Hit(Thump with { Release = 0.07f }, "C3", 0.3f),
        Hit(Knock, "G4"),
        Hit(Block, "C6", 0.3f)
    );

    public static readonly AudioClip Glue = Dry(
        0.41f,
        Run(Bubble with { Bend = 0.4f, BendTime = 0.03f }, "C4 G4 E5", gap: 0.055f)
    );

    // Glued cylinders cover several goals at once; their chimes, begun together, are heard as one.
    public static readonly AudioClip GoalOn = Ringing(
        0.42f,
        [Hit(Marimba, "C5", 0.7f), .. Run(Bell, "G5 C6", gap: 0.08f)]
    );

    public static readonly AudioClip Teleport = Ringing(
        0.34f,
        [
            Hit(Servo with { Bend = 0.25f }, "G5", 0.6f, held: 0.14f),
            .. Run(Bubble, "D5 A5 E6 A5 E6 A6", gap: 0.04f),
        ]
    );

    // A level's elevators all move at once, and are heard as one.
    public static readonly AudioClip ElevatorUp = Dry(
        0.34f,
        Hit(Servo, "G4", held: 0.22f),
        Hit(Block, "G5", 0.7f, at: 0.26f)
    );

    public static readonly AudioClip ElevatorDown = Dry(
        0.34f,
        Hit(Servo with { Bend = 2 }, "C4", held: 0.22f),
        Hit(Block, "C5", 0.7f, at: 0.26f)
    );

    // Dry clips come often and several at once, so their strokes are evened out the more.
    static AudioClip Dry(float peak, params Note[] notes) => Mixdown.OneShot(peak, reverb: 0, cut: 9, notes);

    static AudioClip Ringing(float peak, Note[] notes) => Mixdown.OneShot(peak, reverb: 0.35f, cut: 8, notes);

    static AudioClip[] Each(string notes, Func<string, AudioClip> clip) => [.. notes.Split(' ').Select(clip)];

    static Note Hit(Instrument instrument, string note, float level = 1, float at = 0, float held = 0.01f) =>
        new(instrument, Note.Pitch(note), at, held, level);

    /// <summary>Notes struck one after another, <paramref name="gap"/> seconds apart.</summary>
    static Note[] Run(
        Instrument instrument,
        string notes,
        float gap,
        float level = 1,
        float at = 0,
        float held = 0.01f
    ) => [.. notes.Split(' ').Select((note, i) => Hit(instrument, note, level, at + i * gap, held))];
}
