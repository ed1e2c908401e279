/*
 * Covers the encrypted key and value store over SQLite: separation by type and store, rows that
 * fail their check, text forms that don't depend on the locale, the typed access objects and
 * layered JSON configuration. The constructor spawns the database with both stores on a headless
 * host, and each test then works through the user or room store.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Pelko.Tests.Storage;

public sealed class DocumentTests : IDisposable
{
    readonly HeadlessHost host = new();
    readonly DocumentDB user;
    readonly DocumentDB room;

    public DocumentTests()
    {
        new SceneObject().With(new SQLDB(), new UserDB(), new RoomDB()).Spawn();
        (user, room) = (UserDB.Instance.db, RoomDB.Instance.db);
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void RowsAreKeptApartByTypeAndByStore()
    {
        user.Set("key", 5);
        user.Set("empty", "");
        user.Set("list", new JsonArray(1, 2));
        room.Set("key", 6);

        // The key was written as an int, so a read as a string doesn't find it, while GetRawString
        // finds the text whatever the type.
        Assert.Equal("absent", user.GetString("key", "absent"));
        Assert.Equal("5", user.GetRawString("key"));
        Assert.Equal("", user.GetString("empty", "absent"));
        Assert.Equal(2, user.GetList("list", null)!.Count);

        user.RemoveAll();
        Assert.False(user.HasKey("key"));
        Assert.Equal(6, room.GetInt("key", 0));
    }

    [Theory]
    [InlineData("data = 'A' || data")]
    [InlineData("data = NULL")]
    [InlineData("hash = hash + 1")]
    [InlineData("hash = 'text'")]
    public void ATamperedRowIsAbsentUntilItIsWrittenAgain(string edit)
    {
        user.Set("coins", 100);
        SQLDB.manager.Execute($"UPDATE Document SET {edit}");

        Assert.Equal(-1, user.GetInt("coins", -1));
        Assert.False(user.HasKey("coins"));
        Assert.Null(user.GetRawString("coins"));
        // IsDamaged tells a row that fails its check from one that was not written, though both
        // read as the default.
        Assert.Equal((true, false), (user.IsDamaged("coins"), user.IsDamaged("score")));

        user.Set("coins", 7);
        Assert.Equal(7, user.GetInt("coins", -1));
        Assert.False(user.IsDamaged("coins"));
    }

    [Theory]
    [InlineData("de-DE")]
    [InlineData("sv-SE")]
    public void NumbersAreStoredAlikeInEveryLocale(string locale)
    {
        // German uses a decimal comma and Swedish may use a minus sign other than the ASCII one,
        // so formatting by the current culture would change the stored text.
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new(locale);
        try
        {
            user.Set("float", -1234.5f);
            new DAPrefixInt(user, "map", 0).Set(-1, -2);

            Assert.Equal("-1234.5", user.GetRawString("float"));
            Assert.Equal(-1234.5f, user.GetFloat("float", 0));
            Assert.Equal("""{"-1":"-2"}""", user.GetRawString("map"));
            Assert.Equal(
                [new YbFacoreEntry(1, 10, 0.5f, 1)],
                new ConfigDocuments(new DocumentDic("""{"energyFactor": ["1,10,0.5,1"]}""")).energyFactor
            );
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void AccessObjectsNeverWriteTheirDefaultAndKeepWholeSeconds()
    {
        var date = new DADateTime(user, "date", DateTime.UnixEpoch.AddDays(1));
        Assert.Equal(DateTime.UnixEpoch.AddDays(1), date.Value);
        Assert.Null(date.Export());

        // The fraction is cut off, not rounded: 90.9 seconds are stored as 90.
        date.Set(DateTime.UnixEpoch.AddSeconds(90.9));
        Assert.Equal("90", date.Export());

        date.Import("120");
        Assert.Equal(DateTime.UnixEpoch.AddMinutes(2), date.Value);
    }

    [Fact]
    public void MapsHoldTextsUnderMemberNames()
    {
        var boosters = new DAPrefixObject<PurchasableResource?>(user, "booster", null);
        boosters.Set(
            PurchasableResource.Name.bomb,
            new()
            {
                name = PurchasableResource.Name.bomb,
                amount = 3,
                unlock = true,
            }
        );
        // The map's key is the enum member's name, while inside the object the same member is the
        // number 2. Each object is itself stored as JSON text within the JSON map.
        Assert.Equal("""{"bomb":"{\"name\":2,\"amount\":3,\"unlock\":true}"}""", boosters.ExportRaw());

        var numbers = new DAPrefixInt(user, "numbers", -1);
        // "ten" is no number, so key 2 reads as the default of -1, just as the absent key 3 does,
        // and key 1 is unaffected.
        numbers.ImportRaw("""{"1": "10", "2": "ten"}""");
        Assert.Equal([10, -1, -1], [numbers.Get(1), numbers.Get(2), numbers.Get(3)]);
    }

    [Fact]
    public void AnOverrideReplacesWholeValuesAndLeavesTheRest()
    {
        var parent = new DocumentDic("""{"a": 1, "b": "x", "life": {"max": 5, "refillTimeSec": 60}}""");
        var both = new DocumentOverrideDic(new DocumentDic("""{"life": {"max": 2}}"""), parent);

        Assert.Equal(1, both.GetInt("a", 0));
        Assert.Equal("\"x\"", both.GetString("b", ""));
        // The override's life object replaces the parent's as a whole: its max of 2 counts, and
        // the parent's refill time of 60 is not merged in but reads as 0.
        Assert.Equal(new ConfigLife(2, 0, false, 0), both.GetObject<ConfigLife?>("life", null));
        Assert.Equal([true, false], [both.HasKey("a"), both.HasKey("z")]);
        Assert.False(new DocumentDic("a: 1").HasKey("a"));
    }
}
