using System.Text.Json.Nodes;

namespace Pelko.Storage;

/// <summary>The registry of the values that the cloud save mirrors, with one flag for "changed since last sent".</summary>
public interface ISyncDB
{
    bool IsChange { get; }

    void FlagChange();
    void ResetFlagChange();
    void RegisterDAO(ISyncDAO dao);

    /// <summary>The raw text of every registered key that has a stored value.</summary>
    JsonObject Export();

    /// <summary>Stores the registered keys of a map, all of them or, when one is malformed, none.</summary>
    void Import(JsonObject map);
}

/// <summary>One value that the cloud save mirrors.</summary>
public interface ISyncDAO
{
    string key { get; }

    /// <summary>The raw stored text, or null when there is none.</summary>
    string? Export();

    /// <summary>Fails when a raw text does not have this value's shape.</summary>
    void Verify(string text);

    /// <summary>Stores a raw text received from elsewhere, which is no change to send back.</summary>
    void Replace(string text);
}
