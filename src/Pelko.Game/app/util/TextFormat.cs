using System.Globalization;

namespace Pelko.App;

/// <summary>Amounts as the player reads them, in the device's number format.</summary>
public static class TextFormat
{
    /// <summary>A price in coins.</summary>
    public static string Coins(int price) => $"{price}{GlobalConfig.TMP_SPRITE_COIN}";

    /// <summary>A whole price in the device's currency; in dollars when it is set to no country.</summary>
    public static string Money(int price) =>
        NumberFormatInfo.CurrentInfo.CurrencySymbol == NumberFormatInfo.InvariantInfo.CurrencySymbol
            ? $"${price}"
            : $"{price:C0}";

    /// <summary>With <paramref name="spriteRight"/> the number stands to the right of the icon.</summary>
    public static string LabPoint(int value, bool noSprite = false, bool spriteRight = false) =>
        string.Format(
            noSprite ? GlobalConfig.LAB_POINT_FORMAT_NO_SPRITE
                : spriteRight ? GlobalConfig.LAB_POINT_FORMAT_RIGHT
                : GlobalConfig.LAB_POINT_FORMAT_LEFT,
            value
        );

    public static string LabPoint(float value, bool noSprite = false, bool spriteRight = false) =>
        LabPoint((int)value, noSprite, spriteRight);
}
