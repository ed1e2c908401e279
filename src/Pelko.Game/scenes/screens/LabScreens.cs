/*
 * Builds the interface of the Lab: a screen layer with a top bar, a completion banner and a
 * sideways list of items, and a dialog layer for the notice. The list starts empty, and
 * RoomRootItemRenderer gets Entry and FloorCard as factories to fill it. Price labels, tags and
 * meshes are created here and passed to renderers that update them. WithLabBadge stands apart from
 * these: it decorates a button on another screen.
 */
using Pelko.Art;
using static Pelko.Scenes.Kit;

namespace Pelko.Scenes;

/// <summary>What lies over the Lab: the balance, the shop list, and the notice that the score is short.</summary>
static class LabScreens
{
    /// <summary>
    /// The two sizes are shared by item and floor cards, and the height also sets that of the list.
    /// </summary>
    const float CardWidth = 268;
    const float CardHeight = 350;

    /// <summary>
    /// The notice has a layer of its own at dialog depth, so it is not part of the screen it
    /// covers.
    /// </summary>
    public static SceneObject Compose() =>
        Node(
            "lab screens",
            Layer("lab", Depth.Screens, Shop()).With(new CanvasTypeSwitchRenderer()),
            Layer("lab notice", Depth.Dialogs, NoMorePoints())
        );

    /// <summary>Has a button call for a visit whenever there is something to buy in the Lab.</summary>
    public static SceneObject WithLabBadge(this SceneObject door)
    {
        // Hidden at first; the renderer below takes the badge and can show it.
        var badge = Badge(out var mark).Named("badge").Hidden();
        mark.Text = "!";
        // The two conditions are exact opposites, so one of them holds at any time. The rest state
        // turns the door back to 0, without which it would stay at whatever angle the wobble had
        // when it stopped. Each round of the wobble takes 2.4 seconds, with the tilt of up to 5
        // shaped by a bump between 0 and 0.3, so the remainder is a pause.
        var animator = new Animator()
            .State("rest", AnimationClip.Hold(() => door.Turned(0, 0, 0)))
            .State(
                "call",
                AnimationClip.Loop(
                    2.4f,
                    t => door.Turned(0, 0, 5 * Motion.Bump(t, 0, 0.3f) * Motion.Wave(10 * t))
                )
            )
            .When(it => it.GetBool("active"), "call")
            .When(it => !it.GetBool("active"), "rest");
        // The badge goes on the face, not on the outer object, so it belongs to the part of the
        // button that is drawn.
        door.Face().Add(badge);
        return door.With(
            animator,
            new LabVisibilityRenderer { m_image = badge, m_hightlightAnimator = animator }
        );
    }

    static SceneObject Shop()
    {
        // Created here and passed to the top bar, whose progress renderer controls it, though its
        // place is at the bottom of the screen.
        var complete = GlossyPlate(Theme.Accent, 75)
            .Add(
                Icon(Icons.Trophy, 150).At(Anchor.Left, 16),
                Text("lab.complete", 56, Color.White).Inset(176, 8, 48, 8)
            )
            .Sized(880, 150)
            .At(Anchor.Bottom, 0, Theme.Margin);
        // The list is left outside the safe area so that it can span the whole window, while the
        // bar and the banner stay within it.
        var screen = Fading(
            "Lab",
            SafeArea(TopBar(complete).SlidingIn(TweenDirection.down), complete),
            List().SlidingIn(TweenDirection.up)
        );
        var visibility = screen.Get<GameObjectVisibility>();
        // The Lab spans several panels, so its visibility follows the set in LabStage.Panels
        // through these two callbacks instead of being tied to one panel with ShownOn.
        return screen.With(
            new PanelComponentEventRenderer
            {
                m_panelTypes = LabStage.Panels,
                m_onPanelActive = () => visibility.SetVisible(true),
                m_onPanelDesactive = () => visibility.SetVisible(false),
            }
        );
    }

    /// <summary>
    /// The gauge is one object with three roles: its fill and count go to the progress renderer,
    /// together with the banner from Shop. The gem pill animates its amount here, which the pill in
    /// the menu's balances does not ask for.
    /// </summary>
    static SceneObject TopBar(SceneObject complete) =>
        Node(
                "top bar",
                IconButton("home", Icons.Home)
                    .At(Anchor.Left)
                    .With(new SelectPanelDispatch { type = Panel.Type.home }),
                Gauge(out var fill, Theme.Go)
                    .Opaque()
                    .Add(
                        Icon(Icons.Lab, 96).At(Anchor.Left, -4),
                        Text(out var count, 44, Color.White).Inset(88, 0, 24, 0)
                    )
                    .Sized(400, 88)
                    .At(Anchor.Center, -90)
                    .With(
                        new RoomProgressRenderer
                        {
                            m_text = count,
                            m_fill = fill,
                            m_complete = complete,
                        }
                    ),
                Pill(Icons.Gem, out var amount)
                    .Opaque()
                    .At(Anchor.Right)
                    .With(new ScoreAmountRenderer { m_text = amount, m_withAnimation = true })
            )
            .Wide(130, Theme.Margin)
            .At(Anchor.Top, 0, -30);

    // The rooms behind the bar are busy: a plate that let them show through would leave its text hard to read.
    static SceneObject Opaque(this SceneObject plate)
    {
        var image = plate.Get<Image>();
        // Replaces the alpha and keeps the colour. It alters the plate's own image and returns the
        // same plate, so it can stand anywhere in a chain once the plate has an Image.
        image.Color = image.Color.WithAlpha(0.92f);
        return plate;
    }

    /// <summary>As wide as the window, whatever its shape.</summary>
    static SceneObject List()
    {
        // Grows sideways as entries are added, which gives the scroll view its content width. It
        // is fixed to the left edge, so the first entry is the one seen at the start.
        var entries = Node("entries")
            .With(
                new StackLayout
                {
                    Horizontal = true,
                    Spacing = 22,
                    Padding = new(Theme.Margin, 0),
                    FitContent = true,
                },
                new CanvasGroup()
            )
            .Tall(0)
            .At(Anchor.Left);
        // Kept in a variable because the item renderer needs it as well as the list object.
        // Content too short to scroll is centred.
        var scroll = new ScrollView
        {
            Content = entries,
            Horizontal = true,
            CentersShortContent = true,
        };
        // Both factories are passed uncalled, and the new cards go into entries. The height is one
        // card, 350, with a margin above and below.
        return Node("list", entries)
            .With(
                scroll,
                new RoomRootItemRenderer
                {
                    m_source = Entry,
                    m_sourceFloor = FloorCard,
                    m_target = entries,
                    m_scroll = scroll,
                }
            )
            .Wide(CardHeight + 2 * Theme.Margin)
            .At(Anchor.Bottom);
    }

    /// <summary>
    /// Builds one item for sale. The preview, the price and the tag are made before the renderer
    /// that refers to them.
    /// </summary>
    static SceneObject Entry()
    {
        var preview = new MeshView
        {
            Material = LabBuilding.Material,
            Rotation = Maths.Euler(-16, 0, 0) * Maths.Euler(0, 22, 0),
        };
        var tag = Tag(Text(out var price, Theme.Body, Color.White).AboutScore(), Theme.Go);
        // The callback captures the tag, so the renderer can report whether the item is affordable
        // without knowing about the tag: green when it is, soft ink when it is not.
        var entry = new RoomItemRenderer
        {
            m_meshFilter = preview,
            m_text = price,
            m_onAffordable = can => tag.Get<Image>().Color = can ? Theme.Go : Theme.SoftInk,
        };
        // The bottom inset of 100 leaves room for the tag, which takes 14 + 74 = 88 from the
        // bottom, so 12 remain between them.
        var well = Plate(Color.Hex(0xdfd8fa), 32)
            .Add(Node("preview").With(preview).Scaled(1.72f))
            .Inset(14, 14, 14, 100);
        // The buy dispatcher is given the same renderer, so a click acts on the item this card is
        // showing.
        return Card("item", Theme.Paper, well, tag)
            .With(entry, new RoomItemBuyDispatcher { m_renderer = entry });
    }

    /// <summary>
    /// The lines follow one another without gaps: the title starts at 110 and is 54 high, the next
    /// starts at 164 and is 34 high, and the price row starts at 198 and ends at 238. A change to
    /// one height has to move the lines below it.
    /// </summary>
    static SceneObject FloorCard() =>
        Card(
                "floor",
                Theme.Accent,
                Icon(Icons.Floor, 104).At(Anchor.Top, 0, -10),
                Text(out var title, Theme.Body, Color.White).Wide(54, 16).At(Anchor.Top, 0, -110),
                Text("lab.from", 27, Color.White).Wide(34, 16).At(Anchor.Top, 0, -164),
                Row(
                        4,
                        Text(out var price, 32, Color.White, TextAlign.Right).Sized(84, 40),
                        Icon(Icons.Gem, 38)
                    )
                    .Wide(40)
                    .At(Anchor.Top, -8, -198),
                Tag(Text("lab.open", Theme.Body, Color.White), Theme.Go)
            )
            .With(new RoomFloorRenderer { m_title = title, m_text = price })
            .Shining();

    /// <summary>
    /// Common frame for items and floors, so that both have the same size in the list.
    /// </summary>
    static SceneObject Card(string name, Color color, params IEnumerable<SceneObject> content) =>
        ThickButton(name, color, Theme.Radius, content).Sized(CardWidth, CardHeight);

    /// <summary>
    /// The text is inset in place and becomes the tag's child. Entry later finds the Image on the
    /// returned plate, so the plate must stay the outermost object.
    /// </summary>
    static SceneObject Tag(SceneObject text, Color color) =>
        Plate(color, 32).Add(text.Inset(14, 4, 14, 4)).Wide(74, 14).At(Anchor.Bottom, 0, 14);

    /// <summary>
    /// Offers a way to earn what is missing: the play button opens the next level as on the home
    /// screen, and its label is filled by the same kind of renderer. Closing goes through a
    /// dispatcher, since the dialog's visibility follows its panel.
    /// </summary>
    static SceneObject NoMorePoints() =>
        Dialog(
                "NoMorePoint",
                title: "lab.short.title",
                Emblem(Icon(Icons.Gem, 260), Theme.Accent),
                Text("lab.short.desc").Lines(3),
                TextButton("play", Theme.Go, out var label, Icons.Play)
                    .Shining()
                    .With(
                        new GenericDispatcher { type = GenericDispatcher.Type.openLevelHead },
                        new NextLevelRenderer { m_text = label }
                    )
            )
            .WithClose(new ClosePanelDispatch())
            .ShownOn(Panel.Type.NoMorePoint);
}
