namespace Pelko.Levels;

/// <summary>The state of the colour store.</summary>
public sealed class ColorState : StoreState
{
    /// <summary>The active palette entry.</summary>
    public LevelColorController.ColorData colorData { get; set; } =
        new() { name = "init", mainColor = Color.Black };

    /// <summary>The number of the level opened last.</summary>
    public int colorIndex { get; set; } = -1;
}
