/*
 * Lays out the bottom band of the HUD and wires its parts to the components that run them. Compose
 * puts the booster buttons, the time-warp and two hints into a bar that can slide away, with the
 * info box beside it as a sibling. A dispatcher is created before its button, since the button's
 * renderer needs the dispatcher's Activate. The placing helpers share the constants below, so
 * hints and halos line up with the buttons they point at.
 */
using Pelko.Art;
using static Pelko.Scenes.Kit;
using Name = Pelko.Meta.PurchasableResource.Name;

namespace Pelko.Scenes;

/// <summary>The HUD's bottom band: the boosters, the time-warp, their hints, and the info box that takes their place.</summary>
static class BoosterBar
{
    public const float ButtonSize = 176;
    public const float WarpSize = 220;
    /// <summary>
    /// Height of the booster buttons above the band's bottom edge; the time-warp, the restart hint
    /// and the info box are placed relative to it.
    /// </summary>
    public const float Floor = 56;

    const float Spacing = 36;
    /// <summary>
    /// The order here is the order on screen: with a step of 176 + 36 = 212, the slots start at x =
    /// 40, 252 and 464. A name missing from this list gets index -1 from IndexOf, hence x = -172,
    /// left of the band.
    /// </summary>
    static readonly Name[] Slots = [Name.bomb, Name.elevator, Name.starter];

    public static SceneObject Compose()
    {
        // Acts at once through OnActivate, unlike the boosters from Aimed, which set directUse to
        // false. The service is looked up on activation, so it need not exist while the scene is
        // being built.
        var starter = new BoosterDirectUserDispatcher
        {
            boosterName = Name.starter,
            OnActivate = () => World.Get<StarterService>().Active(),
        };
        var elevator = Aimed(Name.elevator);
        // One CanvasGroup is both attached to the button and given to the renderer, so what the
        // renderer changes shows on the button.
        var dimmer = new CanvasGroup();
        elevator.With(
            dimmer,
            new BoosterElevatorActiveRenderer { button = elevator.Get<Button>(), m_canvasGroup = dimmer }
        );

        // UndoHalo comes before TimeWarp so that the button draws over the halo's middle. The hide
        // offset of 440 clears the restart hint, whose top is at 56 + 176 + 40 + 64 = 336.
        var bar = Node(
                "bar",
                RestartHint(),
                Aimed(Name.bomb),
                elevator,
                BoosterButton(Name.starter, starter.Activate).With(starter),
                UndoHalo(),
                TimeWarp()
            )
            .With(
                new BoosterListToggle { m_hidePositionOffset = new Vector3(0, -440, 0) },
                new BoosterForceUseReset()
            );
        // The info box is outside the bar, so the bar's hide offset does not carry it away.
        return Node("bottom", bar, InfoBox()).Wide(330).At(Anchor.Bottom).SlidingIn(TweenDirection.up);
    }

    /// <summary>Puts something on the spot of a booster's button.</summary>
    public static SceneObject InSlot(this SceneObject target, Name booster) =>
        target
            .Sized(ButtonSize, ButtonSize + 8)
            .At(
                Anchor.BottomLeft,
                Theme.Margin + Array.IndexOf(Slots, booster) * (ButtonSize + Spacing),
                Floor
            );

    /// <summary>Rings that spread from the parent's edge, to say "this one".</summary>
    public static SceneObject Halo(float radius)
    {
        var ring = new Image { Border = 12, CornerRadius = radius };
        var halo = Node("halo").With(ring);
        return halo.Looping(
            1.2f,
            t =>
            {
                // Grows fast, then slows: at t = 0.5 the ease gives 0.75, so the scale is 1.24 on
                // its way to 1.32.
                halo.Scaled(1 + 0.32f * Ease.QuadOut.At(t));
                // Alpha is still 0.75 at t = 0.5 and reaches 0 at t = 1, which hides the jump back
                // to the starting size.
                ring.Color = Theme.Coin.WithAlpha(1 - t * t);
            }
        );
    }

    /// <summary>
    /// The same dispatcher supplies the button's action and is attached to it as a component.
    /// </summary>
    static SceneObject Aimed(Name name)
    {
        var dispatcher = new BoosterUseDispatcher { boosterName = name, directUse = false };
        return BoosterButton(name, dispatcher.Activate).With(dispatcher);
    }

    /// <summary>
    /// The action is not bound to the click here; BoosterRenderer receives it as m_onUse, along
    /// with the parts it updates.
    /// </summary>
    static SceneObject BoosterButton(Name name, Action use)
    {
        // Both badges land on the same corner, so they are meant to take turns; the renderer holds
        // the two.
        var countBadge = Badge(out var count);
        var shopBadge = Badge(out _, Theme.Go).Add(Icon(Icons.Plus, 40));
        // Starts hidden, and is handed to the indicator renderer as its content. As the first
        // child it lies under the icon.
        var halo = Halo(Theme.Radius).Hidden();
        return ThickButton(
                $"{name}",
                Theme.Paper,
                Theme.Radius,
                halo,
                Icon(out var icon, 128),
                countBadge,
                shopBadge
            )
            .InSlot(name)
            .With(
                new BoosterRenderer
                {
                    boosterName = name,
                    m_icon = icon,
                    m_count = count,
                    m_countBadge = countBadge,
                    m_shopBadge = shopBadge,
                    m_onUse = use,
                },
                new BoosterForceUseIndicatorRenderer { m_name = name, m_content = halo }
            );
    }

    static SceneObject TimeWarp()
    {
        var fill = new Image
        {
            Color = Theme.Accent,
            Border = 20,
            CornerRadius = Theme.Round,
            FillMode = FillMode.Radial,
        };
        // Shares the fill's border, radius and inset, so the radial fill covers this ring exactly
        // as it grows.
        var track = new Image
        {
            Color = Theme.Lilac,
            Border = 20,
            CornerRadius = Theme.Round,
        };
        // PlayingAd must run before the renderer below asks this badge for its
        // DisplayAdDispatcher. The reward looks the renderer up when it runs, because that object
        // is created later than this lambda.
        var adBadge = IconButton("timewrap advert", Icons.Ad, Theme.Azure, 84)
            .At(Anchor.TopRight, 16, 28)
            .PlayingAd("timewrap-badge", () => World.Get<BoosterTimeWrapRenderer>().RefillAndUse());
        var dimmer = new CanvasGroup();
        return ThickButton(
                "timewrap",
                Theme.Paper,
                Theme.Round,
                Node("track").With(track).Inset(14),
                Node("gauge").With(fill).Inset(14),
                Icon(out var icon, 124),
                adBadge
            )
            .AtTimeWarp()
            .With(
                dimmer,
                new BoosterTimeWrapRenderer
                {
                    m_image = fill,
                    m_icon = icon,
                    m_canvasGroup = dimmer,
                    m_adBadge = adBadge,
                    m_adDispatcher = adBadge.Get<DisplayAdDispatcher>(),
                }
            );
    }

    /// <summary>
    /// The extra thickness goes to the lower edge, which leaves a face of 220 by 220, a true disc
    /// at this radius.
    /// </summary>
    static SceneObject AtTimeWarp(this SceneObject target) =>
        target.Sized(WarpSize, WarpSize + Theme.Thickness).At(Anchor.BottomRight, -Theme.Margin, Floor - 12);

    static SceneObject UndoHalo()
    {
        // The bottom inset matches the button's thick edge, so the ring follows the round face and
        // not the whole button.
        var halo = Halo(Theme.Round).Inset(0, 0, 0, Theme.Thickness);
        return Node("undo hint", halo).AtTimeWarp().AsMessage(new BoosterMessageUndoRenderer(), halo);
    }

    static SceneObject RestartHint()
    {
        var bubble = Plate(Theme.Ink.WithAlpha(0.8f), Theme.Round)
            .Add(Text("hint.boosters", Theme.Small, Color.White).Inset(28, 0, 28, 2))
            .Bobbing(4);
        // Spans the three slots: 3 * 176 + 2 * 36 = 600, from the same left margin. A change to
        // the number of slots needs a change here too.
        return Node("restart hint", bubble)
            .Sized(3 * ButtonSize + 2 * Spacing, 64)
            .At(Anchor.BottomLeft, Theme.Margin, Floor + ButtonSize + 40)
            .AsMessage(new BoosterMessageHintsRenderer(), bubble);
    }

    /// <summary>
    /// The animator switches the moving child and not the target, so the animator and the message
    /// stay active while the hint is hidden. The "active" flag decides between the two states.
    /// </summary>
    static SceneObject AsMessage(this SceneObject target, BoosterMessage message, SceneObject moving)
    {
        var animator = new Animator()
            .State("idle", AnimationClip.Hold(() => moving.Active = false))
            .State("active", AnimationClip.Hold(() => moving.Active = true))
            .When(state => state.GetBool("active"), "active")
            .When(state => !state.GetBool("active"), "idle");
        return target.With(new CanvasGroup(), animator, message);
    }

    static SceneObject InfoBox()
    {
        var card = Node(
            "card",
            DropShadow(),
            Plate(Theme.Paper).With(new InputBlocker()),
            Plate(Theme.Lilac, 32)
                .Sized(190, 190)
                .At(Anchor.Left, 26)
                .Add(Icon(out var icon, 150).Bobbing(5, 1.6f)),
            Text(out var title, 54, Theme.Accent, TextAlign.Left).Inset(244, 18, 100, 150),
            Text(out var description, align: TextAlign.Left).Lines(2).Inset(244, 88, 36, 20),
            IconButton("cancel", Icons.Close, Theme.Alert, 96)
                .At(Anchor.TopRight, 10, 28)
                .With(new BoosterCloseDispatcher())
        );
        // Fading puts the GameObjectVisibility on the root, where the renderer's m_gov is read
        // from below. The card reaches 48 + 242 = 290, within the band's height of 330.
        var box = Fading(
            "BoosterInfo",
            card.Wide(242, Theme.Margin).At(Anchor.Bottom, 0, Floor - 8).SlidingIn(TweenDirection.up)
        );
        return box.With(
            new BoosterUseRenderer
            {
                m_title = title,
                m_desc = description,
                m_icon = icon,
                m_gov = box.Get<GameObjectVisibility>(),
            }
        );
    }
}
