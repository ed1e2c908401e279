namespace Pelko.Levels;

/// <summary>
/// Sizes the level's view so that the board fills the room that the interface leaves, after each build and
/// whenever that room changes.
/// </summary>
public sealed class VirtualCameraAutoZoom : Component
{
    const float LeastSize = 3;
    const float MovingSqrDistance = 15;

    Vector3[] m_corners = [];
    Vector3 m_lastPos;
    Vector2 m_lastScreen;

    public enum eState
    {
        unactive,
        moving,
        zooming,
    }

    public required VirtualCamera m_vCamera { get; init; }

    /// <summary>The most that the size changes in a frame.</summary>
    public float m_inc { get; init; } = 0.5f;

    /// <summary>Added to the size at which the board just fits.</summary>
    public float m_offset { get; init; } = 1;

    /// <summary>Points around each corner cell's centre that must be in view too.</summary>
    public Vector3[] m_outline { get; init; } = [Vector3.Zero];

    /// <summary>What the interface takes of the window, in canvas units.</summary>
    public (float Top, float Bottom) Margins
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    }

    public eState m_state { get; private set; }

    static Vector3 CameraPosition => World.Get<Camera>().Object.Position;

    public void SetWorldBound(Vector3 minPos, Vector3 maxPos)
    {
        m_corners = [minPos, maxPos, new(maxPos.X, 0, minPos.Z), new(minPos.X, 0, maxPos.Z)];
        m_vCamera.Lens.OrthographicSize = LeastSize;
        Refresh();
    }

    /// <summary>Fits again, from the current size.</summary>
    public void Refresh() => m_state = m_corners.Length > 0 ? eState.moving : eState.unactive;

    protected override void OnStart() => m_lastPos = CameraPosition;

    protected override void OnLateUpdate()
    {
        if (m_lastScreen != Screen.Size)
        {
            m_lastScreen = Screen.Size;
            Refresh();
        }

        if (m_state == eState.moving)
        {
            if (Vector3.DistanceSquared(CameraPosition, m_lastPos) <= MovingSqrDistance)
                m_state = eState.zooming;
            m_lastPos = CameraPosition;
        }
        if (m_state == eState.zooming)
            Zoom();
    }

    void Zoom()
    {
        var (lens, seen) = (m_vCamera.Lens, BoardInView());
        var room = Canvas.Size - new Vector2(0, Margins.Top + Margins.Bottom);
        var unitsPerCanvas = MathF.Max(seen.Size.X / room.X, seen.Size.Y / room.Y);
        var size = MathF.Max(LeastSize, unitsPerCanvas * Canvas.Size.Y / 2) + m_offset;

        var gap = size - lens.OrthographicSize;
        lens.OrthographicSize += Math.Clamp(gap, -m_inc, m_inc);
        var roomCenter = (Margins.Bottom - Margins.Top) / Canvas.Size.Y;
        lens.Shift = new Vector2(0, roomCenter - seen.Center.Y / lens.OrthographicSize);
        if (MathF.Abs(gap) <= m_inc)
            m_state = eState.unactive;
    }

    /// <summary>Measured from the level's viewpoint, since the real camera may be away in the Lab.</summary>
    Bounds BoardInView()
    {
        Matrix4x4.Invert(m_vCamera.Object.WorldMatrix, out var view);
        return Bounds.Of([
            .. m_corners.SelectMany(
                _ => m_outline,
                (corner, offset) => Vector3.Transform(corner + offset, view)
            ),
        ]);
    }
}
