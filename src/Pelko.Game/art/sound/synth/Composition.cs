/*
 * Turns written sections into timed notes and has Mixdown render them as a seamless loop. Notes
 * walks the sections, restarting each staff's bars at every section, and Bar converts words to
 * seconds. Notes come out staff by staff, not in order of time, which suits Mixdown because it
 * places each by its Start.
 */
namespace Pelko.Art;

/// <summary>A piece in four-four time that goes round for ever.</summary>
/// <param name="Tempo">Beats per minute.</param>
/// <param name="Swing">How late a note between two beats comes, as a share of a beat.</param>
sealed record Composition(float Tempo, float Swing, params Section[] Form)
{
    const int BeatsPerBar = 4;
    const float OffBeatLevel = 0.75f;

    float Beat => 60 / Tempo;

    /// <summary>
    /// The length counts chords alone, so a note still ringing at the end wraps into the beginning.
    /// </summary>
    public AudioClip ToClip(float peak, float reverb) =>
        Mixdown.Loop(Form.Sum(section => section.Chords.Length) * BeatsPerBar * Beat, peak, reverb, Notes());

    IEnumerable<Note> Notes()
    {
        var firstBar = 0;
        foreach (var (chords, staves) in Form)
        {
            foreach (var staff in staves)
            {
                var bars = staff.Bars.Split('|');
                for (var i = 0; i < chords.Length; i++)
                    foreach (
                        var note in Bar(staff, Words(bars[i % bars.Length]), Words(chords[i]), firstBar + i)
                    )
                        yield return note;
            }
            firstBar += chords.Length;
        }
    }

    IEnumerable<Note> Bar(Staff staff, string[] words, string[] chord, int bar)
    {
        var beatsPerWord = (float)BeatsPerBar / words.Length;
        for (var i = 0; i < words.Length; i++)
        {
            if (words[i] is "-" or ".")
                continue;
            var beat = bar * BeatsPerBar + i * beatsPerWord;
            // Word 3 of eight in bar 1 falls on beat 5.5; a swing of 0.12 moves it to 5.62.
            var offBeat = !float.IsInteger(beat);
            // Only this bar's words are counted, so a "-" that opens a bar prolongs nothing.
            var held = 1 + words.Skip(i + 1).TakeWhile(word => word == "-").Count();
            foreach (var name in words[i].Split('+'))
                yield return new Note(
                    staff.Instrument,
                    Note.Pitch(char.IsDigit(name[0]) ? chord[name[0] - '0'] : name),
                    (offBeat ? beat + Swing : beat) * Beat,
                    held * beatsPerWord * Beat,
                    offBeat ? staff.Level * OffBeatLevel : staff.Level
                );
        }
    }

    static string[] Words(string text) => text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
}
