namespace Quorbel.Analytics;

/// <summary>How far an attempt at a level has come.</summary>
public enum ProgressionStatus
{
    Undefined,
    Start,
    Complete,
    Fail,
}

/// <summary>What happened to a rewarded advert.</summary>
public enum AdAction
{
    Request,
    FaileToShow,
    Show,
    RewardReceived,
}

/// <summary>A level was started, won or given up.</summary>
public sealed class Progression(ProgressionStatus status, string level)
{
    public ProgressionStatus status { get; } = status;
    public string levelName { get; } = $"level-{level}";
    public int? score { get; init; }
    public bool withScore => score.HasValue;
    public string[] otherParam { get; init; } = [];
}

/// <summary>A currency was gained from a source or spent in a sink.</summary>
public readonly record struct Resource(
    bool isSource,
    ICurrency currency,
    int amount,
    IItemType itemType,
    string itemId
);

/// <summary>Something happened to the advert of a placement.</summary>
public readonly record struct Ad(AdAction action, string placementId);

/// <summary>A free-form event of colon-separated words.</summary>
public interface IDesign
{
    string Value { get; }
}

/// <summary>A word of the analytics vocabulary.</summary>
public interface INamed
{
    string Name { get; }
}

/// <summary>What is gained or spent.</summary>
public interface ICurrency : INamed;

/// <summary>Where a currency is gained or spent.</summary>
public interface IItemType : INamed;

/// <summary>A value of the first custom dimension.</summary>
public interface IDim1 : INamed;

/// <summary>A value of the second custom dimension.</summary>
public interface IDim2 : INamed;

/// <summary>A value of the third custom dimension.</summary>
public interface IDim3 : INamed;
