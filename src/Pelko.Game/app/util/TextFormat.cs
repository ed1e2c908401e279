namespace Pelko.App;

/// <summary>Amounts as the player reads them, in the device's number format.</summary>
public static class TextFormat
{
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
