using Pelko.Art;

namespace Pelko.Scenes;

// Buttons. Each is named, for tests and tools to find, and clicks with a sound.
static partial class Kit
{
    /// <summary>A thick button whose face, with its content, sinks under a press.</summary>
    public static SceneObject ThickButton(
        string name,
        Color color,
        float radius,
        params IEnumerable<SceneObject> content
    )
    {
        var face = GlossyPlate(color, radius).Inset(0, 0, 0, Theme.Thickness).Add(content);
        var edge = Plate(color, radius).Inset(0, Theme.Thickness, 0, 0);
        var look = new ButtonLook
        {
            Face = face,
            Travel = Theme.Thickness - 3,
            Edge = edge.Get<Image>(),
            EdgeTint = Theme.Underside,
        };
        return Node(name, edge, face).Clickable().With(look).Sized(Theme.ButtonWidth, Theme.ButtonHeight);
    }

    /// <summary>A button with a text that a component will fill, after an icon if there is one.</summary>
    public static SceneObject TextButton(string name, Color color, out Label label, Sprite? icon = null)
    {
        var ink = InkOn(color);
        var text = Text(out label, 58, ink).Inset(icon is null ? 36 : 132, 8, icon is null ? 36 : 60, 8);
        return ThickButton(
            name,
            color,
            54,
            icon is null ? [text] : [Glyph(icon, 80, ink).At(Anchor.Left, 40), text]
        );
    }

    /// <summary>A button that shows a term, and is named after it.</summary>
    public static SceneObject TextButton(string term, Color color, Sprite? icon = null)
    {
        var button = TextButton(term, color, out var label, icon);
        label.Object.With(new LocalizedText { Term = term });
        return button;
    }

    /// <summary>The one main action of a screen.</summary>
    public static SceneObject PrimaryButton(string term, Sprite? icon = null) =>
        TextButton(term, Theme.Go, icon).Shining();

    public static SceneObject PlainButton(string term, Sprite? icon = null) =>
        TextButton(term, Theme.Lilac, icon);

    public static SceneObject IconButton(string name, Sprite icon, Color? color = null, float size = 124) =>
        ThickButton(
                name,
                color ?? Theme.Paper,
                size * 0.3f,
                Glyph(icon, size * 0.58f, InkOn(color ?? Theme.Paper))
            )
            .Sized(size, size + 6);

    /// <summary>An icon above a term, which names it.</summary>
    public static SceneObject TileButton(string term, Sprite icon, Color? color = null)
    {
        var ink = InkOn(color ?? Theme.Paper);
        var caption = Text(term, Theme.Small, ink).Wide(50, margin: 14).At(Anchor.Bottom, 0, 14);
        return ThickButton(
                term,
                color ?? Theme.Paper,
                Theme.Radius,
                Glyph(icon, 112, ink).At(Anchor.Top, 0, -18),
                caption
            )
            .Sized(228, 212);
    }

    /// <summary>Makes any object a button.</summary>
    public static SceneObject Clickable(this SceneObject target) =>
        target.With(
            new Button(),
            new SFXDispatcher { audioType = SoundManager.Type.sfx_button },
            new TapticDispatcher()
        );

    public static SceneObject OnClick(this SceneObject button, Action action)
    {
        UIUtil.GetClickObserver(button, action);
        return button;
    }

    /// <summary>The part of a thick button that moves; its image is the button's colour.</summary>
    public static SceneObject Face(this SceneObject button) => button.Get<ButtonLook>().Face;

    /// <summary>Sends a band of light across a thick button now and then.</summary>
    public static SceneObject Shining(this SceneObject button)
    {
        button.Face().With(new Shine());
        return button;
    }

    /// <summary>A white icon takes the colour of the text beside it; a coloured one keeps its own.</summary>
    static SceneObject Glyph(Sprite icon, float size, Color ink) =>
        Icon(icon, size, Icons.Glyphs.Contains(icon) ? ink : null);

    static Color InkOn(Color surface) =>
        0.3f * surface.R + 0.6f * surface.G + 0.1f * surface.B > 0.76f ? Theme.Ink : Color.White;
}
