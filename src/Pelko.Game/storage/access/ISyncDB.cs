using System.Text.Json.Nodes;

namespace Pelko.Storage;

/// <summary>The registry of the values that the cloud save mirrors, with one flag for "changed since last sent".</summary>
public interface ISyncDB
{
    bool IsChange { get; }

    void FlagChange();
    void ResetFlagChange();
    void RegisterDAO(ISyncDAO dao);

    /// <summary>The raw text of every registered key, its default's where it has no stored value.</summary>
    JsonObject Export();

    /// <summary>
    /// Stores every registered key of a map, all of them or, when one is malformed, none. A key that the map
    /// lacks was the default where the map was made.
    /// </summary>
    void Import(JsonObject map);
}

/// <summary>One value that the cloud save mirrors.</summary>
public interface ISyncDAO
{
    string key { get; }

    /// <summary>The raw stored text, or null when there is none.</summary>
    string? Export();

    /// <summary>The raw text of the default, which a side that is kept must carry too.</summary>
    string DefaultText { get; }

    /// <summary>Fails when a raw text does not have this value's shape, or holds what no device can reach.</summary>
    void Verify(string text);

    /// <summary>Stores a raw text received from elsewhere, which is no change to send back.</summary>
    void Replace(string text);
}
