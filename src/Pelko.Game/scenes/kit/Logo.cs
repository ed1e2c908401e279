/*
 * Draws the title as thick letters by stacking copies of one label: Compose lays dark copies at
 * stepped heights and a white one over them, and Letters makes each copy.
 */
using static Pelko.Scenes.Kit;

namespace Pelko.Scenes;

/// <summary>The game's name, in thick toy letters.</summary>
static class Logo
{
    const string Title = "Mr. Pelko";
    const int Thickness = 4;

    /// <summary>
    /// Layers 0 to 3 get lifts of -20, -15, -10 and -5. The white face comes last because later
    /// children draw over earlier ones.
    /// </summary>
    public static SceneObject Compose() =>
        Node(
                "logo",
                [
                    .. Enumerable
                        .Range(0, Thickness)
                        .Select(layer =>
                            Letters(Color.Hex(0x3b2c94), Color.Hex(0x3b2c94), 5 * (layer - Thickness))
                        ),
                    Letters(Color.White, Color.Hex(0x3b2c94), 0),
                ]
            )
            .Sized(960, 260);

    static SceneObject Letters(Color face, Color contour, float lift) =>
        Node("letters")
            .With(
                new Label
                {
                    Text = Title,
                    Size = 184,
                    Color = face,
                    Outline = contour,
                }
            )
            .Placed(0, lift, 0);
}
