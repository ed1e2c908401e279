namespace Pelko.Board;

/// <summary>A cell that stands one step higher for every active trigger that it still waits for.</summary>
public sealed class Elevator : Component
{
    const float maxHeight = 0.9f;
    const float incStep = 0.3f;
    const float incSmallStep = 0.1f;
    const float Speed = 4;

    static readonly GridPos[] orientations = [GridPos.up, GridPos.down, GridPos.left, GridPos.right];

    GridCell? m_cell;
    Vector3 startPosition;
    float m_alt;
    int m_lastStep = -1;

    /// <summary>The part that moves.</summary>
    public required SceneObject m_gateTr { get; init; }

    /// <summary>Shown while the elevator booster is aimed.</summary>
    public required SceneObject m_highlightFx { get; init; }
    public required AudioSource m_audio { get; init; }
    public required AudioClip m_audioMoveUp { get; init; }
    public required AudioClip m_audioMoveDown { get; init; }
    public Vector2 m_audioPichRang { get; init; } = new(0.97f, 1.03f);
    public Vector2 m_audioVolumRang { get; init; } = new(0.6f, 0.8f);

    /// <summary>Told how many triggers the elevator still waits for, whenever that changes.</summary>
    public Action<int>? m_onRaiseChange { get; init; }

    /// <summary>The number of active triggers at which it is level with the floor.</summary>
    public int m_openStep { get; private set; }
    public GridCell Cell => m_cell!;
    public ElevatorActiveForce m_elevatorActiveForce => Get<ElevatorActiveForce>();
    public float m_targetedAlt { get; private set; }

    /// <summary>Held down by the elevator booster.</summary>
    public bool _forceOpen { get; private set; }
    public bool isReadyForBooster => !_forceOpen && m_targetedAlt > 0;

    /// <summary>Steep at first, then gentle, so that a tall elevator does not hide the board.</summary>
    public static float Height(int raise) =>
        MathF.Min(raise * incStep, maxHeight + (raise - maxHeight / incStep) * incSmallStep);

    /// <summary>Reads an elevator's payload; a bad one throws with a reason for the level's author.</summary>
    public static int ReadPayload(string payload) =>
        StoredText.TryInteger<int>(payload)
        ?? throw new FormatException(
            $"An elevator's payload must be a number, as in the line \":E 2\", not \"{payload}\"."
        );

    public void SetOpenStep(string openStep) => m_openStep = ReadPayload(openStep);

    public void onTriggerCountChange(int activeTriggerCount, int totalTrigger)
    {
        var raise = _forceOpen ? 0 : Math.Max(m_openStep - activeTriggerCount, 0);
        Cell.setpAlt = raise;
        UpdateWalls();
        m_targetedAlt = Height(raise);
        if (raise == m_lastStep)
            return;
        if (totalTrigger > 0)
            PlayMove(raise > m_lastStep ? m_audioMoveUp : m_audioMoveDown);
        m_lastStep = raise;
        m_onRaiseChange?.Invoke(raise);
    }

    protected override void OnCreate()
    {
        m_elevatorActiveForce.m_OnTriggerChange += ForceOpenSync;
        this.OnPhase(eLoading.ready, OnLevelReady);
    }

    protected override void OnUpdate()
    {
        if (m_cell is null || Maths.Approximately(m_alt, m_targetedAlt))
            return;
        m_cell.altitude = m_alt = Maths.Lerp(m_alt, m_targetedAlt, Time.Delta * Speed);
        m_gateTr.Position = startPosition + Vector3.UnitY * m_alt;
    }

    void OnLevelReady()
    {
        startPosition = m_gateTr.Position;
        m_cell = Grid.Instance.CellOf(Object);
        Cell.walkable = true;
        Cell.elevatorOpenStep = m_openStep;
    }

    /// <summary>Cells at different heights are walled off from each other.</summary>
    void UpdateWalls()
    {
        foreach (var direction in orientations)
        {
            if (Grid.Instance.getNeighbour(Cell, direction) is not { walkable: true } neighbour)
                continue;
            var walled = neighbour.setpAlt != Cell.setpAlt;
            Cell.setBlock(direction, walled);
            neighbour.setBlock(-direction, walled);
        }
    }

    void PlayMove(AudioClip clip)
    {
        m_audio.Clip = clip;
        m_audio.Pitch = Rng.Range(m_audioPichRang);
        m_audio.Volume = Rng.Range(m_audioVolumRang);
        m_audio.Play();
    }

    void ForceOpenSync(bool force)
    {
        if (force == _forceOpen)
            return;
        _forceOpen = force;
        Cell.elevatorOpenStep = force ? 0 : m_openStep;
        onTriggerCountChange(
            GlobalTriggerState.Instance.GetActiveCount(),
            GlobalTriggerState.Instance.GetTotal()
        );
        UseBoosterFx.Instance.Run(Object.Position, reverse: !force);
    }
}
