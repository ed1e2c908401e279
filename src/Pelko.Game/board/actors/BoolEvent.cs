namespace Pelko.Board;

/// <summary>An event that a scene binds, carrying one flag.</summary>
public delegate void BoolEvent(bool value);
