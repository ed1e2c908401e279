using Pelko.Art;
using static Pelko.Scenes.Kit;
using static Pelko.Scenes.Props;

namespace Pelko.Scenes;

/// <summary>The rainbow at the end of the bonus run, whose sign shows the number of the level just won.</summary>
static class FinishGate
{
    public static SceneObject Compose()
    {
        var numbers = new UITextMeshGroupGate { front = Number(yaw: 0), back = Number(yaw: 180) };
        var sign = Ornament(TrackMeshes.Sign)
            .Add(numbers.front.Object, numbers.back.Object)
            .Placed(0, 7.2f, 0);
        // Both faces, from the first frame of each run: the back one reads right once the view has turned.
        var showing = new Animator().State("won", AnimationClip.Hold(ShowWonLevel));
        return Ornament(TrackMeshes.Gate)
            .Scaled(1.05f)
            .Add(sign.With(numbers, showing), Particles.Shower(PieceColors.Confetti).At(9));

        void ShowWonLevel()
        {
            var level = MainDux.State.LevelNumber;
            (numbers.frontNumber, numbers.backNumber, numbers.sync) = (level, level, true);
            // The gate passes them on only at its next update, a frame after a run has begun.
            numbers.front.number = numbers.back.number = level;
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
