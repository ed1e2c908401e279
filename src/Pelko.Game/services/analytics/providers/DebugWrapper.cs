/*
 * Formats each kind of event into a single line for its own logger, with currencies, item types
 * and dimensions given by their Name. Init is not implemented, so the interface's empty default is
 * used.
 */
namespace Quorbel.Analytics;

/// <summary>The provider that writes each event as a debug line of the log.</summary>
public sealed class DebugWrapper : IProviderWrapper
{
    readonly Ybl l = Ybl.SetLevel("YbAnalitcyDBD", Ybl.Level.error);

    /// <summary>
    /// The template is chosen by whether a score is present. Without one, the shorter template has
    /// no {2} and the null third argument goes unused, while a score of 0 still counts as present
    /// and is shown.
    /// </summary>
    public void Progression(Progression progression) =>
        l.Debug(
            progression.withScore
                ? "|> progression | status: {0}, level_name: {1}, score: {2}"
                : "|> progression | status: {0}, level_name: {1}",
            progression.status,
            progression.levelName,
            progression.score
        );

    public void Resource(Resource resource) =>
        l.Debug(
            "|> Resource {0} | currency: {1}, amount: {2}, itemType: {3}, itemId: {4}",
            resource.isSource ? "Source" : "Sink",
            resource.currency.Name,
            resource.amount,
            resource.itemType.Name,
            resource.itemId
        );

    public void Ad(Ad ad) =>
        l.Debug("|> Reward AD | action: {0}, placementId: {1}", ad.action, ad.placementId);

    public void Design(IDesign design) => l.Debug("|> Design {0}", design.Value);

    public void SetDim(IDim1 dim) => l.Debug("|> Set DIM_1: {0}", dim.Name);

    public void SetDim(IDim2 dim) => l.Debug("|> Set DIM_2: {0}", dim.Name);

    public void SetDim(IDim3 dim) => l.Debug("|> Set DIM_3: {0}", dim.Name);
}
