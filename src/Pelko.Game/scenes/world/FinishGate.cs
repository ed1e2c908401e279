using Pelko.Art;
using static Pelko.Scenes.Kit;
using static Pelko.Scenes.Props;

namespace Pelko.Scenes;

/// <summary>The rainbow at the end of the bonus run, whose sign turns the level's number into the next.</summary>
static class FinishGate
{
    const float TurnDistance = 55;

    public static SceneObject Compose(SceneObject hero)
    {
        var numbers = new UITextMeshGroupGate { front = Number(yaw: 0), back = Number(yaw: 180) };
        var sign = Ornament(TrackMeshes.Sign)
            .Add(numbers.front.Object, numbers.back.Object)
            .Placed(0, 7.2f, 0);
        var turning = new Animator()
            .State("won", AnimationClip.Hold(ShowWonLevel))
            .State(
                "turn",
                AnimationClip.Once(0.8f, t => sign.Turned(0, 540 * Ease.CubicOut.At(t), 0)),
                next: "next"
            )
            .State("next", AnimationClip.Hold(ShowNextLevel))
            .When(_ => sign.Position.Z - hero.Position.Z < TurnDistance, "turn", from: "won");
        return Ornament(TrackMeshes.Gate)
            .Scaled(1.05f)
            .Add(sign.With(numbers, turning), Particles.Shower(PieceColors.Confetti).At(9));

        void ShowWonLevel()
        {
            var level = MainDux.State.LevelNumber;
            (numbers.frontNumber, numbers.backNumber, numbers.sync) = (level, level + 1, true);
            sign.Turned(0, 0, 0);
        }

        void ShowNextLevel()
        {
            numbers.SwapLeft();
            numbers.HideBack();
            sign.Turned(0, 0, 0);
        }
    }

    static UITextMeshGroup Number(float yaw)
    {
        var number = new UITextMeshGroup
        {
            uITextMeshLeft = Digit(-0.82f),
            uITextMeshCenter = Digit(0),
            uITextMeshRight = Digit(0.82f),
        };
        Node(
                "number",
                number.uITextMeshLeft.Object,
                number.uITextMeshCenter.Object,
                number.uITextMeshRight.Object
            )
            .With(number)
            .Turned(0, yaw, 0);
        return number;
    }

    static UITextMesh Digit(float x)
    {
        var digit = new UITextMesh { numbers = Digits.Meshes };
        Ornament(Digits.Meshes[0], TrackMeshes.Course).With(digit).Placed(x, 0, -0.3f);
        return digit;
    }
}
