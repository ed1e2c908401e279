namespace Pelko.Levels;

/// <summary>
/// The Lab's camera: it pans under the finger, eases toward targets and stays within a box. The plane that
/// it pans on passes through this component's object, square to its up direction.
/// </summary>
public sealed class CameraTargetController : Singleton<CameraTargetController>
{
    Vector3 m_cameraTargetPos;
    Vector3 m_cameraPos;
    Vector3 m_worldPosition;

    /// <summary>The object that is moved.</summary>
    public required SceneObject m_cameraTr { get; init; }

    /// <summary>Where the camera stands from a target point.</summary>
    public Vector3 m_offset { get; init; } = new(0, 10, -10);
    public float m_speed { get; init; } = 1;

    /// <summary>The box's centre from this object, and its half extents, along x and z.</summary>
    public (float x, float y, float width, float height) m_bound { get; init; }

    /// <summary>The camera's lowest and greatest height.</summary>
    public Vector2 m_boundHeight { get; init; }

    static Camera m_camera => World.Get<Camera>();

    public void StartPan(Vector2 screenPos) => m_worldPosition = PointUnder(screenPos);

    public void Pan(Vector2 screenPos)
    {
        // The ray leaves from where the camera was last drawn, so that is what the step is measured from.
        m_cameraPos = m_cameraTr.Position + m_worldPosition - PointUnder(screenPos);
        m_cameraTargetPos = m_cameraPos;
    }

    public void Move(Vector3 point) => m_cameraTargetPos = OnPlane(new Ray(point, Object.Up)) + m_offset;

    protected override void OnCreate() => m_cameraTargetPos = m_cameraPos = m_cameraTr.Position;

    protected override void OnUpdate()
    {
        var (x, z) = (Object.Position.X + m_bound.x, Object.Position.Z + m_bound.y);
        m_cameraPos = Vector3.Clamp(
            Maths.Lerp(m_cameraPos, m_cameraTargetPos, Time.Delta * m_speed),
            new Vector3(x - m_bound.width, m_boundHeight.X, z - m_bound.height),
            new Vector3(x + m_bound.width, m_boundHeight.Y, z + m_bound.height)
        );
        m_cameraTr.Position = m_cameraPos;
    }

    Vector3 PointUnder(Vector2 screenPos) => OnPlane(m_camera.ScreenPointToRay(screenPos));

    Vector3 OnPlane(Ray ray) =>
        ray.At(Vector3.Dot(Object.Position - ray.Origin, Object.Up) / Vector3.Dot(ray.Direction, Object.Up));
}
