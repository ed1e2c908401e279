/*
 * Checks the store's bonuses after a first short delay and then at a fixed interval.
 */
namespace Pelko.Meta;

/// <summary>Now and then reports the minutes of each bonus that has run out, once.</summary>
public sealed class TimeUnlimitedAnalyticsSinkController : Component
{
    public float firstIntervalCheck { get; init; } = 30;
    public float intervalCheckSec { get; init; } = 600;

    protected override void OnStart() => After(firstIntervalCheck, Check);

    void Check()
    {
        // Each check books the next one, which keeps the cycle going.
        After(intervalCheckSec, Check);
        foreach (var (kind, bonus) in MainDux.State.timeUnlimitedBooster)
        {
            if (bonus is not { minutes: > 0, isExpire: true })
                continue;
            var currency = AnCurrency.FromRessourceNameToCurrency(kind);
            YbAnalytics.ResourceShink(
                currency,
                bonus.minutes,
                AnItemType.Gameplay,
                $"unlimited-time-sink-{kind}"
            );
            // With the minutes at 0 the test above fails, so later checks pass over this kind
            // until minutes are granted again.
            MainDux.Dispatch(TimeUnlimitedReducer.ActionCreator.ResetMinutes(kind));
        }
    }
}
