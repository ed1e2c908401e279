namespace Quorbel.Analytics;

/// <summary>A level was started, won or given up.</summary>
public sealed class Progression(ProgressionStatus status, string level)
{
    public ProgressionStatus status { get; } = status;
    public string levelName { get; } = $"level-{level}";
    public int? score { get; init; }
    public bool withScore => score.HasValue;
    public string[] otherParam { get; init; } = [];
}

/// <summary>How far an attempt at a level has come.</summary>
public enum ProgressionStatus
{
    Undefined,
    Start,
    Complete,
    Fail,
}
