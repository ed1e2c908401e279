using System.Globalization;

namespace Pelko.App;

/// <summary>Amounts as the player reads them, grouped as the chosen language groups them.</summary>
public static class TextFormat
{
    const char NoBreakSpace = '\u00a0';

    /// <summary>A whole number in the chosen language: 12,345 in English, 12 345 in French, 12.345 in German.</summary>
    public static string Number(long value)
    {
        // No language groups fewer than four digits.
        if (Math.Abs(value) < 1000)
            return value.ToString(CultureInfo.InvariantCulture);
        var language = Localization.CurrentLanguage;

        // Spanish leaves a number of four digits whole: 1450, but 12.345.
        var grouped = language != "es" || Math.Abs(value) >= 10_000;
        return value.ToString(grouped ? "N0" : "F0", NumberFormat(language));
    }

    /// <summary>A price in coins.</summary>
    public static string Coins(int price) => $"{Number(price)}{GlobalConfig.TMP_SPRITE_COIN}";

    /// <summary>
    /// A whole price in the device's currency, in dollars when it is set to no country, written as the chosen
    /// language writes a price: $15 in English, 15 $ in French.
    /// </summary>
    public static string Money(int price)
    {
        var device = NumberFormatInfo.CurrentInfo.CurrencySymbol;
        var symbol = device == NumberFormatInfo.InvariantInfo.CurrencySymbol ? "$" : device;
        var amount = Number(price);
        return NumberFormat(Localization.CurrentLanguage).CurrencyPositivePattern switch
        {
            1 => $"{amount}{symbol}",
            2 => $"{symbol}{NoBreakSpace}{amount}",
            3 => $"{amount}{NoBreakSpace}{symbol}",
            _ => $"{symbol}{amount}",
        };
    }

    /// <summary>With <paramref name="spriteRight"/> the number stands to the right of the icon.</summary>
    public static string LabPoint(int value, bool noSprite = false, bool spriteRight = false) =>
        string.Format(
            noSprite ? GlobalConfig.LAB_POINT_FORMAT_NO_SPRITE
                : spriteRight ? GlobalConfig.LAB_POINT_FORMAT_RIGHT
                : GlobalConfig.LAB_POINT_FORMAT_LEFT,
            Number(value)
        );

    public static string LabPoint(float value, bool noSprite = false, bool spriteRight = false) =>
        LabPoint((int)value, noSprite, spriteRight);

    static NumberFormatInfo NumberFormat(string language)
    {
        NumberFormatInfo format;
        try
        {
            format = (NumberFormatInfo)CultureInfo.GetCultureInfo(language).NumberFormat.Clone();
        }
        catch (CultureNotFoundException)
        {
            format = (NumberFormatInfo)NumberFormatInfo.InvariantInfo.Clone();
        }

        // A number never breaks across lines, and the narrow space that some languages group with is
        // missing from many typefaces.
        if (string.IsNullOrWhiteSpace(format.NumberGroupSeparator))
            format.NumberGroupSeparator = $"{NoBreakSpace}";
        return format;
    }
}
