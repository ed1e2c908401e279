namespace Pelko.Harness;

/// <summary>How a headless run is set up.</summary>
public sealed record TestSetup
{
    /// <summary>Without one, a temporary folder is made and deleted afterwards.</summary>
    public string? DataFolder { get; init; }
    public int Seed { get; init; } = 1;
    public float FrameRate { get; init; } = 60;
    public Vector2 ScreenSize { get; init; } = new(540, 960);
    public FakeClock Clock { get; init; } = new();
    public bool WithSplash { get; init; }

    /// <summary>Without it, the terms are accepted and the rating prompt is off from the start.</summary>
    public bool WithPrompts { get; init; }

    /// <summary>A JSON object that is merged, field by field, into the shipped configuration.</summary>
    public string? Config { get; init; }

    /// <summary>Takes the place of the shipped catalogue.</summary>
    public IReadOnlyList<LevelData>? Levels { get; init; }

    /// <summary>Changes what the runtime is told about its device.</summary>
    public Func<DeviceSetup, DeviceSetup> Device { get; init; } = device => device;

    /// <summary>Runs on the new runtime before any scene loads: the place to provide a service of one's own.</summary>
    public Action<Runtime> Prepare { get; init; } = _ => { };
}
