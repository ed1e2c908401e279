/*
 * Each static method wraps its event in a delegate that calls the matching provider method, and
 * Report either runs it on the providers or queues it. OnStart builds the provider list,
 * initialises the providers and then empties the queue in order of arrival.
 */
namespace Quorbel.Analytics;

/// <summary>
/// Passes every analytics event to each enabled provider, in order. Events reported before it has
/// started wait, and are delivered when it has. The first one made outlives scene loads, together with
/// the object that it is on.
/// </summary>
public sealed class YbAnalytics : Singleton<YbAnalytics>
{
    /// <summary>
    /// Null until OnStart has run, and Report takes that as the sign to queue. An empty array
    /// counts as started, so with no provider enabled events are dropped, not kept.
    /// </summary>
    IProviderWrapper[]? providers;

    public bool enableStatsService { get; init; }
    public bool enableAttribution { get; init; }
    public bool enableEngineAnalytics { get; init; }
    public bool enabledDebug { get; init; }

    /// <summary>
    /// Held by the runtime and not by the instance, so that events can wait before an instance
    /// exists.
    /// </summary>
    static Queue<Action<IProviderWrapper>> Waiting => Runtime.Local<Queue<Action<IProviderWrapper>>>();

    public static void Progress(Progression progression) => Report(to => to.Progression(progression));

    public static void ResourceSource(ICurrency currency, int amount, IItemType itemType, string itemId) =>
        Report(to => to.Resource(new Resource(isSource: true, currency, amount, itemType, itemId)));

    public static void ResourceShink(ICurrency currency, int amount, IItemType itemType, string itemId) =>
        Report(to => to.Resource(new Resource(isSource: false, currency, amount, itemType, itemId)));

    public static void Design(IDesign design) => Report(to => to.Design(design));

    public static void Ad(AdAction action, string placementId) =>
        Report(to => to.Ad(new Ad(action, placementId)));

    public static void SetDim(IDim1 dim) => Report(to => to.SetDim(dim));

    public static void SetDim(IDim2 dim) => Report(to => to.SetDim(dim));

    public static void SetDim(IDim3 dim) => Report(to => to.SetDim(dim));

    protected override void OnDuplicate() => Log.Warning("error yb analytics already have instance");

    protected override void OnCreate() => SceneLoader.Keep(Object);

    protected override void OnStart()
    {
        // This must come before the Init report, which would otherwise be queued behind the
        // waiting events. The loop below relies on it too: without it, Report would put each
        // dequeued event straight back.
        providers = [.. EnabledProviders()];
        Report(provider => provider.Init());
        while (Waiting.TryDequeue(out var report))
            Report(report);
    }

    static void Report(Action<IProviderWrapper> report)
    {
        if (InstanceOrNull?.providers is { } started)
            Array.ForEach(started, report);
        else
            Waiting.Enqueue(report);
    }

    /// <summary>
    /// The order here is the order in which providers get each event.
    /// </summary>
    IEnumerable<IProviderWrapper> EnabledProviders()
    {
        if (enableStatsService)
            yield return new StatsServiceWrapper();
        if (enableAttribution)
            yield return new AttributionWrapper();
        if (enableEngineAnalytics)
            yield return new EngineAnalyticsWrapper();
        if (enabledDebug)
            yield return new DebugWrapper();
    }
}
