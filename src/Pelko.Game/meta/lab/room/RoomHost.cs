namespace Pelko.Meta;

/// <summary>The hero at home: it greets the player on the highest open floor, and flies to whatever is new.</summary>
public sealed class RoomHost : Component
{
    const float FlightSeconds = 1.1f;

    int m_floor;

    /// <summary>Where it stands on a floor, in its parent's frame.</summary>
    public required Func<int, Vector3> m_spot { get; init; }

    /// <summary>The middle of its flight bows out by this much, to clear the floors.</summary>
    public required Vector3 m_arc { get; init; }

    /// <summary>Answers "flying" and "cheer".</summary>
    public required Animator m_animator { get; init; }

    public void FlyTo(int floor)
    {
        if (floor == m_floor)
            return;
        m_floor = floor;
        var (from, to) = (Object.LocalPosition, m_spot(floor));
        m_animator.SetBool("flying", true);
        Animate(
            0,
            1,
            FlightSeconds,
            Ease.SineInOut,
            Place,
            () => m_animator.SetBool("flying", false),
            key: "flight"
        );

        void Place(float t) => Object.LocalPosition = Vector3.Lerp(from, to, t) + m_arc * float.SinPi(t);
    }

    public void Cheer() => m_animator.SetTrigger("cheer");

    protected override void OnEnable()
    {
        var open = RoomService.m_state.m_floor.Values.Where(floor => floor.isUnlocked);
        m_floor = open.Max(floor => (int?)floor.floor) ?? 1;
        Object.LocalPosition = m_spot(m_floor);
        RoomTweenScale.BringCameraTo(Object.Position);
    }
}
