namespace Pelko.Art;

/// <summary>What one instrument plays in a <see cref="Section"/>.</summary>
/// <param name="Bars">
/// Bars divided by "|", repeated until the section ends. The words of a bar share its time equally:
/// "E5" is a note, a digit is that note of the bar's chord (0 is the bass), "+" joins notes struck
/// together, "-" holds the last stroke and "." is a rest.
/// </param>
sealed record Staff(Instrument Instrument, float Level, string Bars);
