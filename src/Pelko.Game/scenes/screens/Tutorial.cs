/*
 * Lists the lessons by level and builds the captions, bubble and animated finger that they show.
 * Each lesson is handed over as a function, so its objects are built when it is needed and not
 * with the rest of the HUD. Plain tips go away with the first move and booster tips also when
 * their booster is used. The finger guide is driven by TutoFingerPlacement, which works the
 * animator that Finger sets up.
 */
using Pelko.Art;
using static Pelko.Board.TutoFingerPlacement;
using static Pelko.Scenes.Kit;
using Name = Pelko.Meta.PurchasableResource.Name;

namespace Pelko.Scenes;

/// <summary>The lessons that the HUD gives, each on the level that brings its idea.</summary>
static class Tutorial
{
    const float SwipeLength = 330;

    /// <summary>
    /// A booster lesson takes two entries, the tip and a TutoBoosterUse, and they must agree on
    /// both level and booster.
    /// </summary>
    public static SceneObject Compose() =>
        Node("tutorial")
            .With(
                new TutoActivatorRenderer(),
                On(level: 1, FingerGuide),
                On(level: 3, UndoHint),
                On(level: 4, () => Tip("tuto.far")),
                On(level: 9, () => Tip("tuto.sticky")),
                On(level: 12, () => BoosterTip("tuto.bomb", Name.bomb)),
                new TutoBoosterUse { m_level = 12, m_boosterName = Name.bomb },
                On(level: 15, () => BoosterTip("tuto.starter", Name.starter)),
                new TutoBoosterUse { m_level = 15, m_boosterName = Name.starter },
                On(level: 16, () => Tip("tuto.teleporter")),
                On(level: 17, () => Tip("tuto.passage")),
                On(level: 24, () => Tip("tuto.elevator")),
                On(level: 30, () => BoosterTip("tuto.lower", Name.elevator)),
                new TutoBoosterUse { m_level = 30, m_boosterName = Name.elevator }
            );

    /// <summary>
    /// The lesson is passed on uncalled. UndoHint relies on this, because it looks up the time warp
    /// button in the world while it is being built.
    /// </summary>
    static TutoPushRenderer On(int level, Template lesson) => new() { m_level = level, m_prefab = lesson };

    /// <summary>What the robot has to say, over the building, where it hides no piece.</summary>
    static SceneObject Caption(SceneObject text) =>
        Node(
                "caption",
                DropShadow(),
                Plate(Theme.Paper),
                Icon(Icons.Robot, 124).At(Anchor.Left, 16).Bobbing(4),
                text.Lines(2).Inset(152, 12, 32, 12)
            )
            .Sized(1000, 140)
            .At(Anchor.Bottom, 0, 346);

    /// <summary>A caption that stays until the first move.</summary>
    static SceneObject Tip(string term) =>
        Node("tip", Caption(Text(term, 42))).With(new DisableOnHistoryChange());

    /// <summary>The booster's own frame points it out, under its count.</summary>
    static SceneObject BoosterTip(string term, Name booster)
    {
        // Kept in a variable because the handler below has to switch off this very tip when the
        // booster is activated.
        var tip = Tip(term);
        return tip.With(
            new OnStartEvent
            {
                onStart = () => MainDux.Dispatch(BoosterReducer.ActionCreator.ForceUse(booster)),
            },
            new BoosterUseEventDispatcher { boosterName = booster, onActivate = _ => tip.Active = false }
        );
    }

    static SceneObject UndoHint()
    {
        // A square of 44 on its corner makes the tail. The extra 22, half its size, puts its
        // centre WarpSize / 2 from the bubble's right edge, over the middle of a button that
        // shares the bubble's right margin. The bubble's plate comes later in the list and covers
        // the upper part, so only the point shows.
        var tail = Node("tail", Plate(Theme.Accent, 8).Turned(0, 0, 45))
            .Sized(44, 44)
            .At(Anchor.BottomRight, -BoosterBar.WarpSize / 2 + 22, -16);
        var bubble = Node(
                "undo bubble",
                tail,
                Plate(Theme.Accent),
                Text("tuto.undo", 42, Color.White).Lines(2).Inset(28, 10, 28, 10)
            )
            .Sized(390, 136)
            .At(Anchor.BottomRight, -Theme.Margin, BoosterBar.Floor + BoosterBar.WarpSize + 44)
            .With(new TutoUndoController { button = World.Get<BoosterTimeWrapRenderer>().Get<Button>() });
        return Node("undo lesson", bubble);
    }

    /// <summary>
    /// Caption and finger both start hidden, and the placement component receives them to present
    /// its entries. An entry's type needs a state of the same name in Finger, which has them for
    /// touch and for swipes right, down and left.
    /// </summary>
    static SceneObject FingerGuide()
    {
        var caption = Caption(Text(out var text, 42)).Hidden();
        var finger = Finger().Hidden();
        return Node("finger guide", caption, finger)
            .With(
                new TutoFingerPlacement
                {
                    m_animator = finger.Get<Animator>(),
                    m_finger = finger,
                    m_caption = text,
                    m_entries =
                    [
                        new(eType.SwipeRight, pos: new(1, 1), next: GridPos.right, "tuto.drag"),
                        new(eType.touch, pos: new(3, 2), next: new(3, 2), "tuto.click"),
                    ],
                }
            );
    }

    /// <summary>A hand whose fingertip presses at the object's origin, then lifts or draws a line from there.</summary>
    static SceneObject Finger()
    {
        // With its pivot on the left edge and a width of zero, the trail can be drawn by widening
        // it: it grows away from the origin along its own angle.
        var trail = Plate(Theme.Accent.WithAlpha(0.8f), Theme.Round).Sized(0, 30);
        var ripple = new Image { Border = 8, CornerRadius = Theme.Round };
        var hand = Icon(Icons.Hand, 190);
        // Puts the pivot on the fingertip within the icon, so that scaling and placing the hand
        // leave the tip where it presses.
        hand.Rect.Pivot = new Vector2(0.345f, 0.89f);
        trail.Rect.Pivot = Anchor.Left;
        var tip = Node("tip", Node("ripple").With(ripple).Sized(150, 150), hand);
        var fader = new CanvasGroup();

        var animator = new Animator();
        // The board's directions run diagonally across the screen.
        foreach (
            var (type, angle) in new (eType, float?)[]
            {
                (eType.touch, null),
                (eType.SwipeRight, 35),
                (eType.SwipeDown, -35),
                (eType.SwipeLeft, 215),
            }
        )
            animator
                .State($"{type}", AnimationClip.Loop(angle is null ? 1.3f : 1.9f, t => Pose(t, angle)))
                .When(state => state.GetInteger("swipDir") == SwipDir(type), $"{type}");
        return Node("finger", trail, tip).Sized(1, 1).With(fader, animator);

        void Pose(float t, float? angle)
        {
            // A touch has no length. A swipe travels between t = 0.25 and t = 0.75 and is halfway,
            // at 165 units, when t = 0.5.
            var length = angle is null ? 0 : SwipeLength * Ease.SineInOut.At((t - 0.25f) / 0.5f);
            // SinCosPi counts in half turns, hence the division by 180. At 35 degrees a full swipe
            // ends at about (270, 189).
            var (sin, cos) = float.SinCosPi((angle ?? 0) / 180);
            // The press builds up from t = 0.1 to 0.22. A touch lets go from 0.4 to 0.55, a swipe
            // from 0.78 to 0.93, which is after its travel has ended at 0.75.
            var pressed =
                Ease.QuadOut.At((t - 0.1f) / 0.12f)
                - Ease.QuadIn.At((t - (angle is null ? 0.4f : 0.78f)) / 0.15f);
            // The ripple spreads from t = 0.2 to 0.65, starting just before the press is complete.
            // It fades with the square of the spread, so at half size it still has three quarters
            // of its strength and at full size it is gone.
            var spread = Ease.QuadOut.At((t - 0.2f) / 0.45f);

            tip.Placed(cos * length, sin * length, 0);
            hand.Placed(26 * (1 - pressed), -26 * (1 - pressed), 0).Scaled(1.1f - 0.15f * pressed);
            trail.Turned(0, 0, angle ?? 0).Rect.Width = length;
            ripple.Object.Scaled(spread);
            ripple.Color = Theme.Accent.WithAlpha(1 - spread * spread);
            // A swipe ends far from where it starts, so it fades in over the first tenth and out
            // over the last 0.12 to hide the jump back. A touch ends where it began and stays
            // visible.
            fader.Alpha = angle is null ? 1 : Ease.Linear.At(t / 0.1f) * Ease.Linear.At((1 - t) / 0.12f);
        }
    }
}
