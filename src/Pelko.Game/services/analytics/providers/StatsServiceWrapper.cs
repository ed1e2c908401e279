/*
 * Translates each event into a flat record with fixed lower-case words and appends it to the stats
 * journal. The words are spelled out here and not taken from the enum members' names, so renaming
 * a member leaves the recorded data unchanged.
 */
namespace Quorbel.Analytics;

/// <summary>The provider of the game-analytics back end, which takes every kind of event.</summary>
public sealed class StatsServiceWrapper : IProviderWrapper
{
    readonly AnalyticsJournal journal = AnalyticsJournal.Stats;

    public void Init() => journal.Write("init");

    /// <summary>
    /// An unknown status is still recorded, as "undefined", and a missing score is left out by the
    /// journal's serializer options.
    /// </summary>
    public void Progression(Progression progression) =>
        journal.Write(
            "progression",
            new
            {
                status = progression.status switch
                {
                    ProgressionStatus.Start => "start",
                    ProgressionStatus.Complete => "complete",
                    ProgressionStatus.Fail => "fail",
                    _ => "undefined",
                },
                level = progression.levelName,
                progression.score,
            }
        );

    /// <summary>
    /// The direction is carried by flow alone; amount is written as it was given, with no sign
    /// added for a sink.
    /// </summary>
    public void Resource(Resource resource) =>
        journal.Write(
            "resource",
            new
            {
                flow = resource.isSource ? "source" : "sink",
                currency = resource.currency.Name,
                resource.amount,
                itemType = resource.itemType.Name,
                resource.itemId,
            }
        );

    /// <summary>
    /// The record is built before Write is called, so an action without a case throws and leaves no
    /// line behind.
    /// </summary>
    public void Ad(Ad ad) =>
        journal.Write(
            "ad",
            new
            {
                action = ad.action switch
                {
                    AdAction.Request => "request",
                    AdAction.FaileToShow => "failedShow",
                    AdAction.Show => "show",
                    AdAction.RewardReceived => "rewardReceived",
                    _ => throw new ArgumentException($"Error enum conversion for {ad.action}"),
                },
                ad.placementId,
                adType = "rewardedVideo",
                adSdk = "admob",
            }
        );

    public void Design(IDesign design) => journal.Write("design", new { id = design.Value });

    public void SetDim(IDim1 dim) => SetDimension("01", dim);

    public void SetDim(IDim2 dim) => SetDimension("02", dim);

    public void SetDim(IDim3 dim) => SetDimension("03", dim);

    /// <summary>
    /// The overload picks the slot by the interface of its argument: PremiumDim.prem1 is an IDim1,
    /// so it is written as dimension "01" with value "prem1".
    /// </summary>
    void SetDimension(string dimension, INamed value) =>
        journal.Write("dimension", new { dimension, value = value.Name });
}
