namespace Quorbel.Analytics;

/// <summary>Something happened to the advert of a placement.</summary>
public readonly record struct Ad(AdAction action, string placementId);

/// <summary>What happened to a rewarded advert.</summary>
public enum AdAction
{
    Request,
    FaileToShow,
    Show,
    RewardReceived,
}
