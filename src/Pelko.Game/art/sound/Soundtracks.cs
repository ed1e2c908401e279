/*
 * Holds the score of two looping pieces as text, which Composition later turns into timed notes.
 * Each Section gives one chord per bar, and its staves repeat their bars until the chords run out.
 * A digit in a staff picks a word of the current chord, counted from zero, so one accompaniment
 * pattern follows every change of harmony. The patterns reach as far as 5, so a chord needs all
 * six words. A misspelt note name is caught only when the notes are generated, where Note.Pitch
 * throws.
 */
using static Pelko.Art.Instruments;

namespace Pelko.Art;

/// <summary>The two pieces of music, written out.</summary>
static class Soundtracks
{
    // The bass note, its fifth, then four notes placed so that they barely move from chord to chord.
    const string C = "C2 G2 G3 C4 E4 G4";
    const string Dm = "D2 A2 A3 D4 F4 A4";
    const string Em = "E2 B2 G3 B3 E4 G4";
    const string F = "F2 C3 A3 C4 F4 A4";
    /// <summary>
    /// E4 replaces the F4 of F. Digits 3 and 4 then sound the same C4 and E4 when this chord moves
    /// to C.
    /// </summary>
    const string FMaj7 = "F2 C3 A3 C4 E4 A4";
    const string G = "G2 D3 G3 B3 D4 G4";
    /// <summary>
    /// C4 stands where G has B3, so in a step from GSus to G only digit 3 moves, down a semitone.
    /// </summary>
    const string GSus = "G2 D3 G3 C4 D4 G4";
    const string Am = "A2 E3 A3 C4 E4 A4";

    /// <summary>A jaunty stroll: a marimba tune, a singing middle, and the tune again under bells.</summary>
    public static Composition Menu()
    {
        Staff shaker = new(Shaker, 0.25f, "C8 D8 C8 D8 C8 D8 C8 D8");
        Section tune = new(
            [C, Em, F, G, Am, Dm, G, C],
            new(
                Marimba,
                0.8f,
                """
                E5 .  G5 E5 C5 -  .  D5 | E5 -  G5 -  B4 -  .  .  |
                A4 .  C5 A4 F5 -  E5 C5 | D5 -  -  -  .  .  C5 D5 |
                E5 .  A5 E5 C5 -  .  D5 | F5 -  A5 -  D5 -  .  E5 |
                G5 .  F5 E5 D5 -  B4 D5 | C5 -  -  -  .  .  .  .
                """
            ),
            new(Pluck, 0.15f, ". . 2+3+4 . . . 2+3+4 . | . . 2+3+4 . . 2+3+4 . 3+4+5"),
            new(Bass, 0.42f, "0 - - . 1 - - . | 0 - - 0 1 - 0 ."),
            new(Thump, 0.25f, "C2 . C2 ."),
            shaker
        );
        // The marimba turns from tune to accompaniment here: over F, "2 4 3 5" gives A3 F4 C4 A4.
        Section middle = new(
            [F, G, Em, Am, Dm, Em, F, G],
            new(
                Vibes,
                0.5f,
                """
                A5 -  -  G5 A5 -  C6 -  | B5 -  G5 -  D5 -  -  -  |
                G5 -  -  E5 G5 -  B5 -  | A5 -  E5 -  C5 -  -  -  |
                F5 -  -  E5 F5 -  A5 -  | G5 -  -  E5 G5 -  B5 -  |
                C6 -  A5 -  F5 -  A5 -  | G5 -  -  -  .  F5 E5 D5
                """
            ),
            new(Marimba, 0.24f, "2 4 3 5 2 4 3 5"),
            new(Pad, 0.08f, "2+3+4"),
            new(Bass, 0.42f, "0 - - - - . 1 ."),
            shaker
        );
        // Setting Staves replaces the whole array, so the tune's own staves are spread in first;
        // the chords carry over unchanged.
        Section reprise = tune with
        {
            Staves =
            [
                .. tune.Staves,
                new(
                    Bell,
                    0.16f,
                    """
                    C6 . . . | B5 . . G5 | A5 . . . | . B5 D6 . |
                    C6 . . . | D6 . . A5 | B5 . . . | . G5 E6 C6
                    """
                ),
                new(Pad, 0.06f, "2+3+4"),
                new(Block, 0.13f, ". . G5 . . . G5 . | . . G5 . . . G5 C6"),
            ],
        };
        // Three sections of 8 bars make 96 beats, about 51.4 seconds at this tempo.
        return new(Tempo: 112, Swing: 0.12f, tune, middle, reprise);
    }

    /// <summary>Music to think to: slow phrases over a harp, with room between them and a rest from melody at the end.</summary>
    public static Composition InGame()
    {
        Staff pad = new(Pad, 0.11f, "2+3+4");
        // Eight words make each one half a beat. Over FMaj7 the first bar climbs A3 C4 E4 A4 and
        // holds the top for a full beat.
        Staff harp = new(Pluck, 0.2f, "2 3 4 5 - 4 3 . | 2 3 4 5 - - . 3");
        Section question = new(
            [FMaj7, C, Dm, Am, FMaj7, C, GSus, G],
            new(
                Vibes,
                0.5f,
                """
                .  .  A4 C5 E5 -  -  D5 | E5 -  G5 -  -  -  .  .  |
                .  .  F5 E5 D5 -  -  A4 | C5 -  -  -  -  -  .  .  |
                .  .  A4 C5 E5 -  -  G5 | A5 -  G5 -  E5 -  -  .  |
                .  .  D5 E5 G5 -  C5 -  | D5 -  -  -  -  -  .  .
                """
            ),
            new(Bass, 0.36f, "0 - - - - - . . | 0 - - - - - 1 -"),
            harp,
            pad
        );
        Section answer = new(
            [Am, Em, F, C, Dm, Am, GSus, C],
            new(
                Marimba,
                0.62f,
                """
                E5 -  A5 -  .  G5 E5 .  | G5 -  -  E5 B4 -  .  .  |
                C5 -  F5 -  .  E5 C5 .  | E5 -  -  D5 G4 -  .  .  |
                A4 -  D5 -  .  E5 F5 .  | E5 -  A5 -  .  G5 E5 .  |
                D5 -  -  C5 D5 -  E5 -  | C5 -  -  -  .  .  .  .
                """
            ),
            new(Bass, 0.36f, "0 - - 0 1 - - ."),
            new(Shaker, 0.13f, ". C8 D8 . . C8 D8 C8"),
            harp,
            pad
        );
        // Four chords let the harp's two-bar pattern finish twice and the bell's four bars once.
        Section rest = new(
            [Am, FMaj7, GSus, G],
            new(Bell, 0.15f, ". E6 C6 . | . . A5 . | . D6 C6 . | . . B5 ."),
            new(Bass, 0.32f, "0"),
            harp,
            pad
        );
        // 20 bars last about 57.1 seconds. With no swing, notes between beats come on time but are
        // still played softer.
        return new(Tempo: 84, Swing: 0, question, answer, rest);
    }
}
