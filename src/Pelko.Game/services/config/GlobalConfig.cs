/*
 * Constants for scenes, timing and rich text. The LAB_POINT formats take one number as argument 0
 * and print it grouped and without decimals, so 1234 becomes "1,234" under an English culture.
 */
namespace Pelko.Services;

/// <summary>Constants that several features share.</summary>
public static class GlobalConfig
{
    public const float TRIGGER_FX_WAITING = 0.25f;
    public const string TMP_SPRITE_UNLIMITED = "<sprite index=3>";
    /// <summary>
    /// The surrounding spaces are part of the value.
    /// </summary>
    public const string TMP_SPRITE_COIN = " <sprite index=1> ";
    public const string LAB_POINT_FORMAT_RIGHT = "<sprite index=1>  {0:N0}";
    public const string LAB_POINT_FORMAT_LEFT = "{0:N0}  <sprite index=1>";
    public const string LAB_POINT_FORMAT_NO_SPRITE = "{0:N0}";
    public const int SHOW_MOVE_TUTO_AT_LEVEL = 1;
    public const int SCENE_MAIN = 1;
    public const int SCENE_SPLASH = 0;
    public const float SUCCESS_ANIMATION_DURATION = 1;
}
