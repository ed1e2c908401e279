namespace Pelko.Meta;

/// <summary>Pans the Lab's camera with a drag, and zooms it with a pinch or the wheel.</summary>
public sealed class RoomCameraInputController : Component
{
    const float WidestView = 80;
    const float NarrowestView = 40;

    float m_twoFingerDistance;
    float m_normalizeDistance = 0.5f;
    bool m_isPanning;

    public required CameraTargetController m_targetController { get; init; }
    public required VirtualCamera m_virtualCam { get; init; }

    /// <summary>The pinch that zooms all the way in one frame, in heights of the window.</summary>
    public float m_zoomSensibility { get; init; } = 1;

    protected override void OnEnable()
    {
        m_isPanning = false;
        Gestures.TouchStart.Subscribe(touch => Grab(touch.StartPosition)).Until(Disabled);
        Gestures.TouchHeld.Subscribe(Hold).Until(Disabled);
        Gestures.PinchStart.Subscribe(pinch => m_twoFingerDistance = pinch.Distance).Until(Disabled);
        Gestures.PinchHeld.Subscribe(Zoom).Until(Disabled);
    }

    void Grab(Vector2 point)
    {
        // A view that stayed fixed on an item would turn against the drag.
        VirtualCameraTargetSwitch.Instance.Release();
        m_targetController.StartPan(point);
        m_isPanning = true;
    }

    void Hold(Gesture touch)
    {
        if (touch.Fingers != 1)
            m_isPanning = false;
        else if (m_isPanning)
            m_targetController.Pan(touch.Position);
        else
            Grab(touch.Position);
    }

    void Zoom(Gesture pinch)
    {
        var step = (pinch.Distance - m_twoFingerDistance) / (m_zoomSensibility * Screen.Height);
        m_normalizeDistance = Math.Clamp(m_normalizeDistance + step, 0, 1);
        m_virtualCam.Lens.FieldOfView = float.Lerp(WidestView, NarrowestView, m_normalizeDistance);
    }
}
