using Pelko.Art;

namespace Pelko.Scenes;

/// <summary>
/// The widgets that every screen is made of. Each is an object that fills its parent, or has a usual size,
/// until <see cref="Placement"/> says otherwise. This file: containers, pictures and texts.
/// </summary>
static partial class Kit
{
    static readonly Sprite?[] CoinSprites = [null, Icons.Coin, null, Icons.Infinity];
    static readonly Sprite?[] ScoreSprites = [null, Icons.Gem, null, Icons.Infinity];

    public static SceneObject Node(string name, params IEnumerable<SceneObject> children) =>
        new SceneObject(name).Add(children);

    /// <summary>Centres its children side by side.</summary>
    public static SceneObject Row(float spacing, params IEnumerable<SceneObject> children) =>
        Node("row", children).With(new StackLayout { Horizontal = true, Spacing = spacing });

    /// <summary>Centres its children one below another.</summary>
    public static SceneObject Column(float spacing, params IEnumerable<SceneObject> children) =>
        Node("column", children).With(new StackLayout { Spacing = spacing });

    public static SceneObject Spacer(float size) => Node("spacer").Sized(size, size);

    /// <summary>A rounded plate.</summary>
    public static SceneObject Plate(Color color, float radius = Theme.Radius) =>
        Node("plate").With(new Image { Color = color, CornerRadius = radius });

    /// <summary>A plate that is a little darker below, with a streak of light along its top.</summary>
    public static SceneObject GlossyPlate(Color color, float radius = Theme.Radius)
    {
        var gloss = Node("gloss")
            .With(
                new Image
                {
                    Color = Color.White.WithAlpha(0.3f),
                    BottomTint = Color.White.WithAlpha(0.1f),
                    CornerRadius = radius - 10,
                }
            )
            .Inset(12, 10, 12, 0);
        gloss.Rect.AnchorMin = new Vector2(0, 0.52f);
        return Node("face", gloss)
            .With(
                new Image
                {
                    Color = color,
                    BottomTint = Color.Hex(0xefedf8),
                    CornerRadius = radius,
                }
            );
    }

    /// <summary>The violet that hides the whole window while something loads.</summary>
    public static SceneObject Backdrop() =>
        Node("backdrop")
            .With(new Image { Color = Theme.Accent, BottomTint = Color.Hex(0xa5b3c4) }, new InputBlocker());

    /// <summary>A soft shadow under whatever its parent draws after it.</summary>
    public static SceneObject DropShadow(float radius = Theme.Radius) =>
        Node("shadow")
            .With(
                new Image
                {
                    Color = Theme.Ink.WithAlpha(0.32f),
                    CornerRadius = radius + 24,
                    Softness = 44,
                }
            )
            .Inset(-22, -6, -22, -38)
            .Floating();

    public static SceneObject Icon(Sprite? sprite, float size, Color? tint = null) =>
        Node("icon").With(new Image { Sprite = sprite, Color = tint ?? Color.White }).Sized(size, size);

    /// <summary>A picture whose sprite a component will choose.</summary>
    public static SceneObject Icon(out Image image, float size) => Icon(null, size).Out(out image);

    /// <summary>A large picture that floats before slowly turning rays.</summary>
    public static SceneObject Emblem(SceneObject icon, Color? glow = null)
    {
        var size = icon.Rect.Height;
        var rays = Icon(Icons.Rays, size * 1.75f, (glow ?? Theme.Coin).WithAlpha(0.55f));
        return Node("emblem", rays.Looping(24, t => rays.Turned(0, 0, -360 * t)), icon.Bobbing(size * 0.035f))
            .Sized(size * 1.3f, size * 1.3f);
    }

    /// <summary>One line of text for a component to fill, as wide as its parent. White text gets a shadow.</summary>
    public static SceneObject Text(
        out Label label,
        float size = Theme.Body,
        Color? color = null,
        TextAlign align = TextAlign.Center
    )
    {
        label = new Label
        {
            Size = size,
            Color = color ?? Theme.Ink,
            Align = align,
            Sprites = CoinSprites,
            Shadow = color == Color.White ? Theme.Ink.WithAlpha(0.35f) : Color.Clear,
        };
        return Node("text").With(label).Wide(size * 1.35f);
    }

    /// <summary>One line that shows a term in the current language.</summary>
    public static SceneObject Text(
        string term,
        float size = Theme.Body,
        Color? color = null,
        TextAlign align = TextAlign.Center
    ) => Text(out _, size, color, align).With(new LocalizedText { Term = term });

    /// <summary>Lets a text wrap, and gives it room for that many lines.</summary>
    public static SceneObject Lines(this SceneObject text, int lines)
    {
        var label = text.Get<Label>();
        label.Wrap = true;
        text.Rect.Height = label.Size * 1.35f * lines;
        return text;
    }

    /// <summary>Makes sprite 1 the gem, in place of the coin, in every text at or below this object.</summary>
    public static SceneObject AboutScore(this SceneObject target)
    {
        foreach (var label in target.FindBelow<Label>(includeInactive: true))
            label.Sprites = ScoreSprites;
        return target;
    }

    /// <summary>A balance: an icon and an amount on a dark pill.</summary>
    public static SceneObject Pill(Sprite icon, out Label amount, float width = 310) =>
        Plate(Theme.Glass, Theme.Round)
            .With(new UIColorRenderer { preserveAlpha = true })
            .Add(Icon(icon, 84).At(Anchor.Left, 2), Text(out amount, 44, Color.White).Inset(88, 0, 24, 0))
            .Sized(width, 88);

    /// <summary>A count on a dot, over its parent's top right corner.</summary>
    public static SceneObject Badge(out Label count, Color? color = null) =>
        Plate(Color.White, Theme.Round)
            .Add(
                Plate(color ?? Theme.Alert, Theme.Round).Inset(5),
                Text(out count, 38, Color.White).Inset(8, 4, 8, 6)
            )
            .Sized(70, 70)
            .At(Anchor.TopRight, 16, 22)
            .Floating();

    /// <summary>A bar whose fill a component will set.</summary>
    public static SceneObject Gauge(out Image fill, Color color) =>
        Plate(Theme.Glass, Theme.Round).Add(Plate(color, Theme.Round).Inset(7).Out(out fill)).Sized(420, 42);

    public static SceneObject Named(this SceneObject target, string name)
    {
        target.Name = name;
        return target;
    }

    /// <summary>Hands out one of the object's components in the middle of a chain.</summary>
    public static SceneObject Out<T>(this SceneObject target, out T component)
        where T : class
    {
        component = target as T ?? target.Get<T>();
        return target;
    }

    /// <summary>Plays a motion, a function of 0 to 1, over and over.</summary>
    public static SceneObject Looping(this SceneObject target, float seconds, Action<float> pose) =>
        target.With(new Animator().State("loop", AnimationClip.Loop(seconds, pose)));

    public static SceneObject Bobbing(this SceneObject target, float height, float seconds = 2.6f) =>
        target.Looping(seconds, t => target.Placed(0, height * float.SinPi(2 * t), 0));

    /// <summary>Swells and shrinks a little, to draw the eye.</summary>
    public static SceneObject Breathing(this SceneObject target, float amount = 0.02f) =>
        target.Looping(1.8f, t => target.Scaled(1 + amount * float.SinPi(2 * t)));
}
