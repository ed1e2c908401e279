using Pelko.Art;

namespace Pelko.Scenes;

// Things that come and go. Each carries a GameObjectVisibility on its root and starts hidden.
static partial class Kit
{
    /// <summary>A top-level object of the interface.</summary>
    public static SceneObject Layer(string name, Depth depth, params IEnumerable<SceneObject> children) =>
        Node(name, children).With(new Canvas { Order = (int)depth });

    /// <summary>The centred column that the interface keeps to in a wide window.</summary>
    public static SceneObject SafeArea(params IEnumerable<SceneObject> children) =>
        Node("safe area", children).Tall(Canvas.ReferenceSize.X);

    /// <summary>Anything that fades in and out as one. On its way out it takes no presses.</summary>
    public static SceneObject Fading(string name, params IEnumerable<SceneObject> children) =>
        Switched(name, Node("gate", children).With(new CanvasGroup(), new InputGate()));

    /// <summary>A whole screen over the 3D view.</summary>
    public static SceneObject FullScreen(string name, params IEnumerable<SceneObject> children) =>
        Fading(name, SafeArea(children));

    /// <summary>Dims the view and keeps every press from it, until it has gone.</summary>
    public static SceneObject Modal(string name, params IEnumerable<SceneObject> children) =>
        Switched(
            name,
            Node("scrim")
                .With(
                    new Image { Color = Color.Hex(0x1b1f4b, 0.7f) },
                    new UIColorRenderer { preserveAlpha = true },
                    new InputBlocker()
                ),
            SafeArea(children).With(new CanvasGroup(), new InputGate())
        );

    /// <summary>A modal card with a title, as tall as the rows of its body.</summary>
    public static SceneObject Dialog(string name, string title, params IEnumerable<SceneObject> body) =>
        Dialog(name, Text(title, Theme.Title, Color.White), Theme.Accent, body);

    public static SceneObject Dialog(
        string name,
        SceneObject title,
        Color ribbon,
        params IEnumerable<SceneObject> body
    )
    {
        const float radius = 68;
        var heading = Node(
            "ribbon",
            Plate(ribbon * Theme.Underside, 54).Inset(0, Theme.Thickness, 0, 0),
            GlossyPlate(ribbon, 54).Inset(0, 0, 0, Theme.Thickness).Add(title.Inset(32, 8, 32, 8))
        );
        var card = Node(
            "card",
            [
                DropShadow(radius),
                Plate(Color.Hex(0xcfc5f2), radius).Inset(0, 20, 0, -20).Floating(),
                Plate(Theme.Paper, radius).Floating(),
                Spacer(36),
                .. body,
                heading.Sized(640, 150).At(Anchor.Top, 0, 72).Floating(),
            ]
        );
        card.With(
            new StackLayout
            {
                Spacing = Theme.Gap,
                Padding = new Vector2(56),
                FitContent = true,
            }
        );
        return Modal(name, card.Sized(Theme.CardWidth, 0).SlidingIn(TweenDirection.up));
    }

    /// <summary>Gives a dialog its button named "close", with the components that answer it.</summary>
    public static SceneObject WithClose(this SceneObject dialog, params ReadOnlySpan<Component> handlers) =>
        dialog.WithClose(out _, handlers);

    public static SceneObject WithClose(
        this SceneObject dialog,
        out SceneObject close,
        params ReadOnlySpan<Component> handlers
    )
    {
        close = IconButton("close", Icons.Close, Theme.Alert, 104)
            .At(Anchor.TopRight, 14, 34)
            .Floating()
            .With(handlers);
        dialog.FindBelow<StackLayout>(includeInactive: true)[0].Object.Add(close);
        return dialog;
    }

    /// <summary>Shows a screen or a dialog while that panel is the open one.</summary>
    public static SceneObject ShownOn(this SceneObject panel, Panel.Type type) =>
        panel.With(new PanelRenderer { m_panelType = type });

    /// <summary>Travels a short way in that direction as its panel appears, and back as it goes.</summary>
    public static SceneObject SlidingIn(this SceneObject target, TweenDirection direction) =>
        target.With(
            new UIPanelTween
            {
                m_showDirection = direction,
                m_hideDirection = (TweenDirection)(((int)direction + 2) % 4),
                m_distance = 0.07f,
                m_duration = Theme.Transition * 1.3f,
            }
        );

    static SceneObject Switched(string name, params IEnumerable<SceneObject> children)
    {
        var content = Node("content", children)
            .With(new CanvasGroup(), new OpacityTween { m_duration = Theme.Transition });
        return Node(name, content)
            .With(new GameObjectVisibility { m_content = content, m_hideDelay = Theme.Transition });
    }
}
