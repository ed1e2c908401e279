/*
 * Checks two kinds of camera movement in a headless scene: a shake must give the camera back its
 * exact place, and a pan must follow the finger and stop at its bounds.
 */
namespace Pelko.Tests.Levels;

/// <summary>The shake, and the Lab's panning.</summary>
public class CameraMotionTests
{
    [Fact]
    public void ShakesInAnyRhythmEndWhereTheyBegan()
    {
        using var host = new HeadlessHost();
        var camera = new SceneObject().Placed(1, 2, 3).With(new CamShake()).Spawn();

        // Each frame starts a shake while earlier ones may still be running, so a shake that took
        // the displaced position as its rest would leave the camera off its place.
        for (var frame = 0; frame < 30; frame++)
        {
            CamShake.Shake(0.1f, 0.3f);
            host.Step();
        }
        Assert.NotEqual(new Vector3(1, 2, 3), camera.LocalPosition);
        host.Wait(0.2f);

        Assert.Equal(new Vector3(1, 2, 3), camera.LocalPosition);
    }

    [Fact]
    public void APanKeepsTheGrabbedPointUnderTheFingerWithinTheBox()
    {
        using var host = new HeadlessHost();
        var camera = new Camera();
        // From height 10 and ten units back, a tilt of 45 degrees looks straight at the origin.
        // The pan starts at the screen's centre and so grabs that point, which must end up under
        // the finger.
        var eye = new SceneObject().Placed(0, 10, -10).Turned(45, 0, 0).With(camera).Spawn();
        var rig = new CameraTargetController
        {
            m_cameraTr = eye,
            m_bound = (0, -10, 4, 4),
            m_boundHeight = new(5, 15),
        };
        new SceneObject().With(rig).Spawn();
        host.Step();

        var finger = Screen.Size / 2 + new Vector2(60, -40);
        rig.StartPan(Screen.Size / 2);
        rig.Pan(finger - new Vector2(20));
        rig.Pan(finger);
        host.Step();
        Assert.InRange(Vector2.Distance(finger, camera.WorldToScreen(Vector3.Zero)), 0, 0.1f);

        rig.Move(new Vector3(100, 7, 1));
        host.Wait(10);
        // x stops at the bound's edge, 4, z ends at -9, and the 7 given for y leaves the height at
        // 10.
        Assert.InRange(Vector3.Distance(new Vector3(4, 10, -9), eye.Position), 0, 0.01f);
    }
}
