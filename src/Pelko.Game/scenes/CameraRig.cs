namespace Pelko.Scenes;

/// <summary>The one real camera; the board, the bonus run and the Lab each bring a viewpoint for it.</summary>
static class CameraRig
{
    public static SceneObject Compose()
    {
        var camera = new Camera { Background = Color.Hex(0x5b4bc4) };
        return new SceneObject("camera rig")
            .With(new CameraDirector { Camera = camera })
            .Add(
                new SceneObject("camera")
                    .With(camera, new ColorGrading(), new CameraColorRenderer(), new CamShake())
                    .WithScreenEffects(),
                StartCover(camera.Background)
            );
    }

    /// <summary>Hides the view, but not the interface, while the first board is built and framed.</summary>
    static SceneObject StartCover(Color color) =>
        Kit.Node("start cover", Kit.Plate(color, radius: 0))
            .With(new Canvas { InCameraSpace = true }, new CamStartOverlayRenderer());
}
