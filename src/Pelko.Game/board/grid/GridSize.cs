namespace Pelko.Board;

/// <summary>A board's size in cells: its columns and its rows.</summary>
public readonly record struct GridSize(int with, int height);
