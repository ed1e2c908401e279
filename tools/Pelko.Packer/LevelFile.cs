namespace Pelko.Packer;

/// <summary>Reads NN.txt, a level as its author writes it, named after its number.</summary>
public static class LevelFile
{
    public static LevelData Load(string path) =>
        LevelText.Read(
            StoredText.TryInteger<int>(Path.GetFileNameWithoutExtension(path))
                ?? throw new FormatException("A level file is named after its number."),
            File.ReadAllText(path).ReplaceLineEndings("\n").TrimEnd('\n')
        );
}
