namespace Pelko.App;

/// <summary>Marks a state of the cover's animator; it does nothing by itself.</summary>
public sealed class CoverEvent : StateBehaviour;
