using static Pelko.Levels.LevelColorController;

namespace Pelko.Levels;

/// <summary>Gives the image or label beside it the palette's interface colour.</summary>
public sealed class UIColorRenderer() : PaletteRenderer<Color>(Color.Black)
{
    float? textAlpha;

    public enum Type
    {
        image = 1,
        text = 2,
    }

    public Type type { get; init; } = Type.image;

    /// <summary>An image keeps the alpha that it has at each change, a label the one that it had at the first.</summary>
    public bool preserveAlpha { get; init; }

    protected override Color Followed(ColorData entry) => entry.uiColor;

    protected override void Show(ColorData entry)
    {
        if (type == Type.image)
            Paint(Get<Image>(), Get<Image>().Color.A);
        else if (type == Type.text)
            Paint(Get<Label>(), textAlpha ??= Get<Label>().Color.A);

        void Paint(Graphic graphic, float alpha) =>
            graphic.Color = preserveAlpha ? entry.uiColor.WithAlpha(alpha) : entry.uiColor;
    }
}
