namespace Pelko.Art;

/// <summary>A passage of music: one chord for each bar, and what is played over them.</summary>
/// <param name="Chords">Each chord's notes from the bass up, such as "C2 G3 C4 E4".</param>
sealed record Section(string[] Chords, params Staff[] Staves);
