namespace Pelko.Levels;

/// <summary>Tells a level's author what is wrong with a text before it is built.</summary>
public static class LevelCheck
{
    /// <summary>Throws the reason when the cells would not make a playable board.</summary>
    public static void CheckCells(string text) => CheckCells(LevelReader.GetChunck(text));

    /// <summary>As <see cref="CheckCells(string)"/>, with the cells already read.</summary>
    public static void CheckCells(LevelChunckData[] cells)
    {
        if (cells.Count(cell => cell.center == ChunckType.player) != 1)
            throw new FormatException("A level needs exactly one P.");

        foreach (var cell in cells)
            if (cell.center == ChunckType.gift)
                GiftOnGrid.ReadPayload(cell.payload);
            else if (
                cell.center
                is ChunckType.elevator
                    or ChunckType.elevatorWithCylinder
                    or ChunckType.elevatorWithCylinderSticky
            )
                Elevator.ReadPayload(cell.payload);
    }
}
