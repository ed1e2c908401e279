namespace Pelko.Art;

/// <summary>One stroke of an instrument, held from <paramref name="Start"/> for <paramref name="Held"/> seconds.</summary>
readonly record struct Note(Instrument Instrument, float Hertz, float Start, float Held, float Level)
{
    const string Semitones = "C.D.EF.G.A.B";

    /// <summary>Seconds for which the note sounds, its release included.</summary>
    public float Length => Held + Instrument.Release;

    /// <summary>The frequency of a name such as "A4". All sound is in C major, so there are no sharps or flats.</summary>
    public static float Pitch(string name) =>
        name is [>= 'A' and <= 'G' and var letter, >= '0' and <= '8' and var octave]
            ? 440 * MathF.Pow(2, octave - '4' + (Semitones.IndexOf(letter) - 9) / 12f)
            : throw new FormatException($"'{name}' is not a note of the key.");
}
