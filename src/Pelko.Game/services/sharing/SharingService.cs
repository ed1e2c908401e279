namespace Pelko.Services;

/// <summary>The share action, which this version does not provide.</summary>
public static class SharingService
{
    public static void share() => throw new NotImplementedException("Not yet impl");
}
