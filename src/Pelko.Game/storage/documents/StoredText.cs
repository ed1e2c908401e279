using System.Globalization;

namespace Pelko.Storage;

/// <summary>How plain values are written as text, the same in every locale.</summary>
public static class StoredText
{
    public static string Of<T>(T number)
        where T : IFormattable => number.ToString(null, CultureInfo.InvariantCulture);

    public static string Of(bool value) => value ? "1" : "0";

    public static bool ToBoolean(string text) => text == "1";

    public static int ToInt(string text) =>
        int.Parse(text, NumberStyles.Integer, CultureInfo.InvariantCulture);

    public static long ToLong(string text) =>
        long.Parse(text, NumberStyles.Integer, CultureInfo.InvariantCulture);

    public static float ToFloat(string text) =>
        float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);

    /// <summary>Null when the text is not a whole number of that width.</summary>
    public static T? TryInteger<T>(string? text)
        where T : struct, IBinaryInteger<T> =>
        T.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) ? number : null;

    /// <summary>The date is taken as UTC.</summary>
    public static long UnixSeconds(DateTime date) =>
        new DateTimeOffset(date.Ticks, TimeSpan.Zero).ToUnixTimeSeconds();

    public static DateTime FromUnixSeconds(long seconds) =>
        DateTimeOffset.FromUnixTimeSeconds(seconds).UtcDateTime;
}
