namespace Pelko.Levels;

/// <summary>A catalogue: lines of a level number, ":" and the cipher text of that level's JSON.</summary>
public sealed record LevelList(Dictionary<int, string> list, int lastLevel)
{
    public static LevelList FromStringToLevelList(string text)
    {
        Dictionary<int, string> list = [];
        foreach (var line in text == "" ? [] : text.Split('\n'))
        {
            if (line.Split(':') is not [var number, var cipherText, ..])
                throw new FormatException("A line of the catalogue has no \":\".");
            list.Add(StoredText.ToInt(number), cipherText);
        }
        return new LevelList(list, list.Keys.Append(0).Max());
    }

    public static string Write(IEnumerable<LevelData> levels, YbAESStringCrypto crypto) =>
        string.Join('\n', levels.Select(level => $"{level.number}:{crypto.Encrypte(Json.Write(level))}"));

    /// <summary>Null when the list has no such level.</summary>
    public LevelData? Read(int number, YbAESStringCrypto crypto) =>
        list.TryGetValue(number, out var cipherText)
            ? Json.ReadRequired<LevelData>(crypto.Decrypt(cipherText))
            : null;
}
