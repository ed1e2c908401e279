namespace Quorbel.Analytics;

/// <summary>The provider of the attribution back end, which takes none of the game's events.</summary>
public sealed class AttributionWrapper : IProviderWrapper;
