/*
 * Checks how configuration and levels are read, and how an A/B entry lays its own over the
 * delivered ones. An entry comes from a JSON document in the data folder with a seed and named
 * groups, each holding a percentage, levels and an enciphered config. Most tests build a group
 * with Group and Encipher, write the document and restart the game, since a document is read at
 * the start. They then compare what the services return with values noted before the restart, and
 * take the logged errors.
 */
using System.Text.Json.Nodes;

namespace Pelko.Tests.Services;

public sealed class ConfigTests
{
    const string OneLife = """{"life": {"max": 1, "refillTimeSec": 9}}""";

    [Fact]
    public void PackedTextsAreUnpacked()
    {
        var config = new ConfigDocuments(
            new DocumentDic(
                """
                {
                  "dailyGift": {"content": [{"name": "a", "_resource": "bomb:1,coins:2|unLife:3"}]},
                  "goldShop": {"_premium": "0-4,7", "_displayOffer": ["12,1,a"], "content": [{"_resources": "coins:5"}]}
                }
                """
            )
        );

        // A bar parts the days and a comma the items of one day, so the first text gives two days,
        // the first with two items.
        Assert.Equal(
            ["bomb1 coins2", "unLife3"],
            config
                .dailyGift.content[0]
                .resource.Select(day => string.Join(' ', day.Select(item => $"{item.name}{item.amount}")))
        );
        // A single number becomes a range of itself, so 7 is read as 7 to 7.
        Assert.Equal([new(0, 4), new(7, 7)], config.goldShop.premium);
        Assert.Equal([new(12, 1, "a")], config.goldShop.displayOffer);
        Assert.Equal(5, config.goldShop.content[0].resources[0].amount);
        // The document has no promo entry, so this is the value used in its absence.
        Assert.Equal(48, config.promoDurationHours);
    }

    /// <summary>
    /// The groups take up the percentages in order: 0 to 49 is first, 50 to 99 second, and 100
    /// falls outside both. Seed 30 shifts the installation: 80 + 30 wraps round to 10, which lies
    /// in first.
    /// </summary>
    [Theory]
    [InlineData(0, 49, "first")]
    [InlineData(0, 50, "second")]
    [InlineData(0, 100, null)]
    [InlineData(30, 80, "first")]
    public void TheGroupFollowsTheSeedAndTheInstallsPercentage(int seed, int percent, string? expected)
    {
        using var game = TestGame.Start();
        // Fixes the percentage kept for this installation, so the group does not depend on chance.
        UserService.db.Set("ABPercent", percent);

        YbRemoteConfig.Instance.SyncAB(
            new()
            {
                ["seed"] = seed,
                ["first"] = Group(50),
                ["second"] = Group(50),
            }
        );
        game.Restart();

        Assert.Equal(expected, YbRemoteConfig.Instance.entry?.name);
    }

    [Fact]
    public void AnEntryOverridesDocumentsAndLevelsUntilAnotherIsInstalled()
    {
        using var game = TestGame.Start();
        // Noted before the entry is installed, to tell afterwards what it replaced and what it
        // left alone.
        var (life, prices, last) = (ConfigService.life, ConfigService.prices, LevelService.Instance.Count());
        var levels = LevelService.Instance;
        var (third, fourth) = (levels.GetLevelAtPosition(3)!, levels.GetLevelAtPosition(4));
        using var cipher = new YbAESStringCrypto(BuildSettings.Current.levelsKey);
        // One line replaces level 3 and the other adds a level after the last, so the count grows
        // by one and not by two.
        var replacements = LevelList.Write(
            [third with { name = "variant" }, third with { number = last + 1 }],
            cipher
        );

        RestartIn(game, Group(101, replacements, Encipher(OneLife)));

        levels = LevelService.Instance;
        // OneLife sets only max and refillTimeSec. The other two members fall to false and 0
        // rather than keep the delivered values, while prices, absent from the entry, stay as
        // delivered.
        Assert.Equal(new ConfigLife(1, 9, false, 0), ConfigService.life);
        Assert.Equal(prices.startCoins, ConfigService.prices.startCoins);
        Assert.Equal("variant", levels.GetLevelAtPosition(3)!.name);
        Assert.Equal(fourth, levels.NextLevel(third));
        Assert.Equal(last + 1, levels.Count());

        // This entry carries neither levels nor config. OnComplete puts it in force without a
        // restart, and the delivered life and third level must come back.
        YbRemoteConfig.Instance.SyncAB(new() { ["seed"] = 0, ["plain"] = Group(101) });
        YbRemoteConfig.Instance.OnComplete();
        Assert.Equal(life, ConfigService.life);
        Assert.Equal(third, levels.GetLevelAtPosition(3));
    }

    /// <summary>
    /// The first two cases break the levels, the others the config. Some configs have the wrong
    /// shape, others are well-formed JSON with values that cannot be used, such as a negative price
    /// or a zero refill. A null config stands for an empty text.
    /// </summary>
    [Theory]
    [InlineData("no colon", null)]
    [InlineData("0:AAAA", null)]
    [InlineData("", "[1]")]
    [InlineData("", """{"life": {"max": "many"}}""")]
    [InlineData("", """{"roomMathConfig": {"adsMul": 0}}""")]
    [InlineData("", """{"defaultBooster": [{"name": "bomb", "amount": 1}]}""")]
    [InlineData("", """{"boosterShop.bomb": {"price": -300, "amount": 3}}""")]
    [InlineData("", """{"boosterShop.starter": {"price": 180}}""")]
    [InlineData(
        "",
        """{"prices": {"startCoins": 9, "lifeRefill": 1, "undoRefill": 1, "energyRefill": [5, -1]}}"""
    )]
    [InlineData("", """{"adForGift": {"pauseBeetweenGiftMinutes": 15, "_gifts": "coins:100,bomb:-1"}}""")]
    [InlineData("", """{"energy": {"minimum": 30, "refill": 0, "extraMove": 15}}""")]
    [InlineData("", """{"life": {"max": 5, "refillTimeSec": 300, "adRefill": true}}""")]
    public void AnUnreadableEntryIsLoggedAndTheDeliveredContentUsed(string levels, string? config)
    {
        using var game = TestGame.Start();
        var delivered = Sample();

        RestartIn(game, Group(101, levels, Encipher(config ?? "")));

        Assert.Equal(delivered, Sample());
        Assert.Contains("A/B entry", Assert.Single(game.TakeErrors()));

        // The tuple is compared member by member, so the delivered content has to match in life,
        // room math and the home level.
        static object Sample() =>
            (ConfigService.life, ConfigService.roomMathConfig, LevelService.Instance.GetLevelAtPosition(0));
    }

    /// <summary>
    /// "ab.json" repeats a member of the outer document, and any other text is a config with a
    /// repeat inside. The error has to name the repeated member.
    /// </summary>
    [Theory]
    [InlineData("ab.json", "'group'")]
    [InlineData(
        """{"life": {"max": 1, "refillTimeSec": 9}, "life": {"max": 2, "refillTimeSec": 9}}""",
        "'life'"
    )]
    [InlineData("""{"life": {"max": 1, "max": 2, "refillTimeSec": 9}}""", "'max'")]
    public void ARepeatedMemberIsRefusedByName(string where, string name)
    {
        using var game = TestGame.Start();
        var delivered = ConfigService.life;
        // A JsonObject cannot hold one name twice, so the repeated group has to be written out as
        // text.
        var document =
            where == "ab.json"
                ? $"{{\"seed\": 0, \"group\": {Group(101, config: Encipher(OneLife)).ToJsonString()}, \"group\": {{}}}}"
                : new JsonObject
                {
                    ["seed"] = 0,
                    ["group"] = Group(101, config: Encipher(where)),
                }.ToJsonString();

        File.WriteAllText(Path.Combine(game.DataFolder, YbRemoteConfig.FileName), document);
        game.Restart();

        Assert.Equal(delivered, ConfigService.life);
        Assert.Contains(name, Assert.Single(game.TakeErrors()));
    }

    /// <summary>
    /// The sizes are one byte below the limit, where the group is chosen, and one byte past it,
    /// where the document is passed over with one error.
    /// </summary>
    [Theory]
    [InlineData(-1, "group")]
    [InlineData(1, null)]
    public void AnABDocumentPastTheSizeLimitIsNotRead(int pastTheLimit, string? chosen)
    {
        using var game = TestGame.Start();
        var document = new JsonObject
        {
            ["seed"] = 0,
            ["group"] = Group(101),
            ["padding"] = "",
        };
        // The length is measured while the padding is empty, so the padding makes up exactly the
        // rest. Characters can be counted as bytes because the text is plain ASCII.
        var padding = YbRemoteConfig.MaxFileBytes + pastTheLimit - document.ToJsonString().Length;
        document["padding"] = new string('x', padding);

        File.WriteAllText(Path.Combine(game.DataFolder, YbRemoteConfig.FileName), document.ToJsonString());
        game.Restart();

        Assert.Equal(chosen, YbRemoteConfig.Instance.entry?.name);
        Assert.Equal(chosen is null ? 1 : 0, game.TakeErrors().Count(error => error.Contains("ab.json")));
    }

    [Theory]
    [InlineData("a number past the catalogue")]
    [InlineData("a negative number")]
    [InlineData("a number other than its line's")]
    [InlineData("an elevator without its count")]
    [InlineData("an empty solution line")]
    [InlineData("a solution of unknown moves")]
    [InlineData("a solution that does not win")]
    [InlineData("no hero")]
    public void AnOverrideLevelThatCannotBePlayedLeavesTheDeliveredOne(string fault)
    {
        using var game = TestGame.Start();
        var levels = LevelService.Instance;
        var (home, third, last) = (
            levels.GetLevelAtPosition(0)!,
            levels.GetLevelAtPosition(3)!,
            levels.Count()
        );
        using var cipher = new YbAESStringCrypto(BuildSettings.Current.levelsKey);
        // Each fault is made from a good level by a single change. Cutting the data at ".M"
        // removes the solution, so another can be put in its place. The last arm serves "no hero"
        // by turning the P into a 0.
        var faulty = fault switch
        {
            "a number past the catalogue" => third with { number = 99999 },
            "a negative number" => third with { number = -1 },
            "a number other than its line's" => third with { number = 7 },
            "an elevator without its count" => home with { data = "PEC0T\n:E x\n.N Home\n.D 1\n.M dd" },
            "an empty solution line" => home with { data = home.data[..home.data.IndexOf(".M")] + ".M" },
            "a solution of unknown moves" => home with
            {
                data = home.data[..home.data.IndexOf(".M")] + ".M dz",
            },
            "a solution that does not win" => home with
            {
                data = home.data[..home.data.IndexOf(".M")] + ".M .0100",
            },
            _ => home with { data = home.data.Replace('P', '0') },
        };
        // A line starts with the level's number, here the single digit 7. Putting 0 in its place
        // makes the line and its content disagree.
        var line = LevelList.Write([faulty], cipher);
        if (fault == "a number other than its line's")
            line = $"0{line[1..]}";

        // The good variant stands before the faulty line and must still be installed. A level that
        // cannot be played costs only itself, not the whole entry.
        RestartIn(game, Group(101, $"{LevelList.Write([third with { name = "variant" }], cipher)}\n{line}"));

        levels = LevelService.Instance;
        Assert.Equal(
            (home, "variant", last, (LevelData?)null),
            (
                levels.GetLevelAtPosition(0),
                levels.GetLevelAtPosition(3)!.name,
                levels.Count(),
                levels.GetLevelAtPosition(99999)
            )
        );
        Assert.Contains("A/B entry", Assert.Single(game.TakeErrors()));
    }

    [Fact]
    public void TheFirstRunReportsTheGroupChosen()
    {
        using var folder = new TempFolder();
        var document = new JsonObject { ["seed"] = 0, ["group"] = Group(101) };
        // Written before the game first starts, so no earlier run has stored a group.
        File.WriteAllText(Path.Combine(folder.Path, YbRemoteConfig.FileName), document.ToJsonString());

        using var game = TestGame.Start(new TestSetup { DataFolder = folder.Path });

        Assert.Equal("02 group", game.Reported("dimension").Last(line => line.StartsWith("02")));
    }

    [Fact]
    public void AnUnreadableDocumentLeavesTheStoredEntry()
    {
        using var game = TestGame.Start();
        // The first restart stores an entry that gives one life. The broken document after it is
        // logged, and max must still be 1.
        RestartIn(game, Group(101, config: Encipher(OneLife)));

        File.WriteAllText(Path.Combine(game.DataFolder, YbRemoteConfig.FileName), "{ broken");
        game.Restart();

        Assert.Equal(1, ConfigService.life.max);
        Assert.Contains("ab.json", Assert.Single(game.TakeErrors()));
    }

    [Fact]
    public void TheNextPlayableLevelStopsOneShortOfTheLast()
    {
        using var game = TestGame.Start();
        var levels = LevelService.Instance;
        Assert.Equal(1, levels.GetNextPlayableLevel()!.number);

        var last = levels.GetLevelAtPosition(levels.Count())!;
        levels.Complete(last, 10);

        // With the last level complete, the next playable index stays at its number less one, and
        // no level follows it.
        Assert.Equal(last.number - 1, levels.GetNextPlayableLevelIndex());
        Assert.Null(levels.NextLevel(last));
    }

    /// <summary>
    /// Builds one group of an A/B document. A percent of 101 takes in every percentage from 0 to
    /// 100, so such a group is chosen whatever the installation drew.
    /// </summary>
    static JsonObject Group(int percent, string levels = "", string config = "") =>
        new()
        {
            ["percent"] = percent,
            ["levels"] = levels,
            ["config"] = config,
        };

    /// <summary>
    /// Enciphers with the delivered config key. Levels have a key of their own and go through
    /// LevelList.Write instead.
    /// </summary>
    static string Encipher(string config)
    {
        using var cipher = new YbAESStringCrypto(BuildSettings.Delivered.configKey);
        return cipher.Encrypte(config);
    }

    /// <summary>
    /// Writes a document with this one group and restarts, as the file has to be in place before
    /// the game starts again.
    /// </summary>
    static void RestartIn(TestGame game, JsonObject group)
    {
        var document = new JsonObject { ["seed"] = 0, ["group"] = group };
        File.WriteAllText(Path.Combine(game.DataFolder, YbRemoteConfig.FileName), document.ToJsonString());
        game.Restart();
    }
}
