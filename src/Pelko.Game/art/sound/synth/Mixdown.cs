namespace Pelko.Art;

/// <summary>Makes clips out of notes.</summary>
static class Mixdown
{
    /// <summary>
    /// The decibels shaved off the loudest strokes of a piece of music, so that it can be full without peaks
    /// that the speakers' mix has no room for.
    /// </summary>
    const float MusicTransients = 9;

    const float EndFade = 0.003f;

    /// <summary>
    /// A clip that begins and ends in silence and lasts as long as its notes ring. Its loudest strokes are
    /// turned down by <paramref name="cut"/> dB, so that it is loud for its peak.
    /// </summary>
    public static AudioClip OneShot(float peak, float reverb, float cut, params Note[] notes)
    {
        var tail = reverb > 0 ? Reverb.Tail : 0;
        return new AudioClip(
            notes.Max(note => note.Start + note.Length) + tail,
            samples =>
            {
                Record(notes, samples);
                new Reverb(reverb).Apply(samples);
                Samples.FadeOut(samples, tail);
                Samples.Limit(samples, cut, release: 0.04f);

                // The limiter lifts the last of the release against the peak; it is faded once more to silence.
                Samples.FadeOut(samples, EndFade);
                Samples.Normalise(samples, peak);
            }
        );
    }

    /// <summary>A clip without a seam: the last notes and their echo ring on into its beginning.</summary>
    public static AudioClip Loop(float seconds, float peak, float reverb, IEnumerable<Note> notes) =>
        new(
            seconds,
            samples =>
            {
                Record(notes, samples);
                var room = new Reverb(reverb);
                room.Prime(samples[^Samples.In(3 * Reverb.Tail)..]);
                room.Apply(samples);
                Samples.Limit(samples, MusicTransients, release: 0.2f);
                Samples.Normalise(samples, peak);
            }
        );

    // Music repeats itself, so each distinct note is synthesised once and added wherever it recurs.
    static void Record(IEnumerable<Note> notes, Span<float> samples)
    {
        var distinct = notes.ToLookup(note => (note.Instrument, note.Hertz, note.Length));
        var scratch = new float[Samples.In(distinct.Max(repeats => repeats.Key.Length))];
        foreach (var repeats in distinct)
        {
            var (instrument, hertz, length) = repeats.Key;
            var sound = scratch.AsSpan(0, Samples.In(length));
            instrument.Play(sound, hertz);
            foreach (var note in repeats)
                Samples.Add(samples, Samples.In(note.Start), sound, note.Level);
        }
    }
}
