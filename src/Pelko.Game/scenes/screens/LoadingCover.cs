using Pelko.Art;
using static Pelko.Scenes.Kit;

namespace Pelko.Scenes;

/// <summary>The iris that closes over a rebuild of the board, and the banner that names the coming level.</summary>
static class LoadingCover
{
    const float CoverSeconds = 0.45f;

    public static SceneObject Compose() => Layer("loading", Depth.Cover, Iris(), Banner());

    static SceneObject Iris()
    {
        var rim = Plate(Theme.Coin, Theme.Round);
        var iris = Plate(Color.Hex(0x7457e8), Theme.Round);
        var robot = Icon(Icons.Robot, 320).At(Anchor.Center, 0, 210);
        var content = Node("cover", rim, iris, robot).With(new InputBlocker()).Hidden();

        // A little shorter than the cover's wait, so that no frame of the rebuild shows through.
        var animator = new Animator()
            .State("open", AnimationClip.Hold(() => Close(0)))
            .State(
                "closing",
                AnimationClip.Once(CoverSeconds * 0.85f, t => Close(Ease.SineOut.At(t))),
                behaviour: new CoverEvent()
            )
            .State("opening", AnimationClip.Once(CoverSeconds, t => Close(1 - Ease.SineIn.At(t))))
            .OnTrigger("cover", to: "closing", from: "open")
            .OnTrigger("cover", to: "closing", from: "opening")
            .OnTrigger("uncover", to: "opening");
        return Node("iris", content.With(animator))
            .With(
                new AnimationLoaderRenderer
                {
                    m_animator = animator,
                    m_content = content,
                    m_coverDuration = CoverSeconds,
                }
            );

        void Close(float share)
        {
            var diameter = Canvas.Size.Length() + 80;
            iris.Sized(diameter, diameter).Get<Image>().Border = MathF.Max(1, share * (diameter / 2 + 4));
            var hole = (1 - share) * diameter + 16;
            rim.Sized(hole, hole).Get<Image>().Border = 30;
            rim.Active = share < 1;
            robot.Scaled(Ease.BackOut.At(share * 3 - 2));
        }
    }

    static SceneObject Banner()
    {
        const float size = 120;
        var banner = Row(
                30,
                Text("level", size, Color.White, TextAlign.Right).Sized(420, 170),
                Text(out var number, size, Theme.Coin, TextAlign.Left).Sized(200, 170)
            )
            .Sized(650, 170)
            .With(new CanvasGroup());
        // The iris's yellow rim sweeps across it as it opens, and would swallow the yellow number.
        foreach (var label in banner.FindBelow<Label>())
            label.Outline = Theme.Ink;
        var animator = new Animator()
            .State("hidden", AnimationClip.Hold(() => Pose(1)))
            .State("show", AnimationClip.Once(4.4f, Pose))
            .OnTrigger("show", to: "show");
        return Node("banner", banner)
            .With(animator, new LoadingRenderer { levelNumber = number, animatorController = animator });

        // It pops up on the cover, flies to the top, and there stands in for the HUD's label until that has caught up.
        // The two are swapped in one frame: their words never lie exactly over each other, so a fade between them
        // would show the label twice.
        void Pose(float t)
        {
            var flight = Ease.CubicInOut.At((t - 0.27f) / 0.22f);
            var handOver = t < 0.96f ? 0 : 1;
            var top = Canvas.Size.Y / 2 - HudScreen.TitleDepth;
            banner.Placed(0, float.Lerp(-90, top, flight), 0);
            banner.Scaled(Ease.BackOut.At((t - 0.1f) / 0.12f) * float.Lerp(1, Theme.Title / size, flight));
            banner.Get<CanvasGroup>().Alpha = number.Text == "" ? 0 : 1 - handOver;
            World.Get<LevelNumberRenderer>().Get<CanvasGroup>().Alpha = handOver;
        }
    }
}
