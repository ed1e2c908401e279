namespace Pelko.Storage;

/// <summary>Derives the key of a store's row check from the device's identifier.</summary>
public static class HashKeyForDevice
{
    public static ulong GetHash(ulong changer) => GetHash(Device.Id, BuildSettings.Current.secret, changer);

    /// <summary>Folds a text into 64 bits, with <paramref name="secret"/> as start value and multiplier.</summary>
    public static ulong GetHash(string text, ulong secret, ulong changer)
    {
        var hash = secret;
        foreach (var unit in text)
            hash = unchecked((hash + changer * unit) * secret);
        return hash;
    }
}
