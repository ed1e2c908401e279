namespace Quorbel;

/// <summary>The advert units of the deployment.</summary>
public sealed record AdConfig(AdUnit reward);

/// <summary>One advert unit's id on each platform.</summary>
public sealed record AdUnit(string ios, string android);
