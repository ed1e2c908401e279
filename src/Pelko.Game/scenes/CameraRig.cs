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
                    .WithScreenEffects()
            );
    }
}
