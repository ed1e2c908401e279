/*
 * Reads the build settings first, since their keys make the ciphers, then the config and the
 * levels, and returns both enciphered without writing anything. Each load goes through Read, which
 * turns a failure into a BadContentException that names the path, so the caller learns which file
 * to mend.
 */
namespace Pelko.Packer;

/// <summary>Checks the files that designers edit, and enciphers them into what the game reads.</summary>
public static class ContentPacker
{
    public static DeliveredContent Pack(string contentFolder, string settingsFile)
    {
        var settings = Read(settingsFile, LoadSettings);
        using var configCipher = new YbAESStringCrypto(settings.configKey);
        using var levelCipher = new YbAESStringCrypto(settings.levelsKey);

        var config = Read(Path.Combine(contentFolder, "config.json"), LoadConfig);
        var levels = LoadLevels(Path.Combine(contentFolder, "levels"));
        return new(configCipher.Encrypte(config), LevelList.Write(levels, levelCipher));
    }

    static BuildSettings LoadSettings(string path)
    {
        var settings = BuildSettings.Load(path);
        string[] keys =
        [
            settings.userStoreKey,
            settings.roomStoreKey,
            settings.configKey,
            settings.levelsKey,
            settings.cloudKey,
        ];
        // Builds a cipher from each key only to see that the constructor takes it, so a key it
        // refuses is reported against the settings file.
        foreach (var key in keys)
            new YbAESStringCrypto(key).Dispose();
        return settings;
    }

    static string LoadConfig(string path)
    {
        var documents = Json.ReadMap(File.ReadAllText(path));
        ConfigCheck.Verify(new DocumentDic(documents));
        return documents.ToJsonString();
    }

    /// <summary>The game takes a missing number for the end of the catalogue, so there may be no gap.</summary>
    static List<LevelData> LoadLevels(string folder)
    {
        // Sorts by the number read, not by the name, which would put 10.txt before 2.txt.
        var files = Directory
            .GetFiles(folder, "*.txt")
            .Select(path => (path, level: Read(path, LevelFile.Load)))
            .OrderBy(file => file.level.number);

        List<LevelData> levels = [];
        foreach (var (path, level) in files)
        {
            // The count so far is the number due next: levels 0, 1, 3 fail at 3 with 2 expected,
            // and so does a second level 1.
            if (level.number != levels.Count)
                throw new BadContentException(
                    path,
                    $"Levels are numbered from 0 without a gap: expected {levels.Count}."
                );
            levels.Add(level);
        }
        return levels;
    }

    static T Read<T>(string path, Func<string, T> load)
    {
        try
        {
            return load(path);
        }
        catch (Exception error)
        {
            throw new BadContentException(path, error.Message);
        }
    }
}
