/*
 * Checks SyncDecision.Decide against a table of situations, one row for each. A row holds only
 * strings: names that look up histories in a shared table, flag names to be parsed, and the
 * expected outcome as text. The single test turns a row into the input of Decide and flattens the
 * returned plan into the same notation, so a new situation needs only a new row. Everything that
 * Decide weighs is passed to it as an argument, so no game is started here.
 */
namespace Pelko.Tests.Storage;

/// <summary>What the sync step does with each thing that the two sides can hold.</summary>
public sealed class SyncDecisionTests
{
    // Device a uploaded twice; b built once on a's first; c began on its own. "-" has seen nothing.
    static readonly Dictionary<string, Lineage> Histories = new()
    {
        ["-"] = Lineage.Of(Lineage.None),
        ["a1"] = new("a1", new() { ["a"] = 1 }),
        ["a2"] = new("a2", new() { ["a"] = 2 }),
        ["b1"] = new("b1", new() { ["a"] = 1, ["b"] = 1 }),
        ["c1"] = new("c1", new() { ["c"] = 1 }),
    };

    /// <summary>
    /// Each case: what this device recorded, the cloud's version, another device's in a conflict, then the
    /// flags that hold; and what is done, with the history that it records.
    /// </summary>
    public static TheoryData<string, string, string, string, string, string> Cases =>
        new()
        {
            { "its own upload, read back", "a1", "a1", "-", "Cloud", "nothing" },
            { "a change on its own upload", "a1", "a1", "-", "Local, Cloud", "upload" },
            { "a change, nothing read", "a1", "a1", "-", "Local", "upload" },
            { "a change, an empty cloud", "a1", "-", "-", "Local, Empty", "upload" },
            { "a new device, another's", "-", "a1", "-", "Cloud", "download a1 a1" },
            { "built on its own", "a1", "b1", "-", "Cloud", "download b1 a1 b1" },
            { "built on its own, a change", "a1", "b1", "-", "Local, Cloud", "ask own: cloud b1 a1 b1" },
            { "made apart", "a1", "c1", "-", "Cloud", "ask own: cloud c1 a1 c1" },
            { "older than its own", "a2", "a1", "-", "Cloud", "ask own: cloud a1 a2" },
            { "made apart, the same", "a1", "c1", "-", "Local, Cloud, Same", "adopt c1 c1" },
            { "built on its own, the same", "a1", "b1", "-", "Cloud, Same", "adopt b1 a1 b1" },
            {
                "a conflict, a change",
                "a1",
                "a2",
                "b1",
                "Local, Cloud, Conflict",
                "ask own: cloud, remote b1 a2 b1"
            },
            { "a conflict, no change", "a1", "a2", "b1", "Cloud, Conflict", "ask cloud: remote b1 a2 b1" },
            {
                "a conflict on the seen",
                "a2",
                "a2",
                "b1",
                "Local, Cloud, Conflict",
                "ask own: remote b1 a2 b1"
            },
            { "a conflict ruled on", "b1", "a2", "b1", "Local, Cloud, Conflict", "upload" },
            { "damaged, progress", "a1", "b1", "-", "Cloud, Damaged", "ask own: cloud b1 a1 b1" },
            { "damaged, nothing earned", "a1", "b1", "-", "Cloud, Damaged, New", "download b1 a1 b1" },
            { "damaged, the same", "a1", "c1", "-", "Cloud, Damaged, Same", "adopt c1 c1" },
            { "damaged, an empty cloud", "a1", "-", "-", "Cloud, Damaged, Empty", "upload" },
            { "damaged, its own upload", "a1", "a1", "-", "Cloud, Damaged", "upload" },
            { "damaged, reading as new", "-", "c1", "-", "Cloud, Damaged", "ask own: cloud c1 c1" },
        };

    /// <summary>
    /// Combined by bits, so each value other than None needs a bit of its own. A row lists them
    /// with commas and Enum.Parse joins them: "Local, Cloud, Same" gives 1 + 2 + 16 = 19, from
    /// which HasFlag picks the three out again.
    /// </summary>
    [Flags]
    public enum Flags
    {
        None = 0,
        Local = 1,
        Cloud = 2,
        Conflict = 4,
        Empty = 8,
        Same = 16,
        Damaged = 32,
        New = 64,
    }

    /// <summary>
    /// The parameters follow the order of the columns in Cases. The names local, cloud and remote
    /// must be keys of Histories, as an unknown one throws; "-" is an empty history, not a null.
    /// The text in sides only labels a failure.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void EachCaseIsDecided(
        string sides,
        string local,
        string cloud,
        string remote,
        string named,
        string expected
    )
    {
        // A misspelt name throws here, so it cannot pass for a flag that is off.
        var flags = Enum.Parse<Flags>(named);
        // The three histories share a type and go in by position, so swapping them would still
        // compile. Empty is inverted into hasSnapshot: a row that leaves it out has a snapshot.
        var plan = SyncDecision.Decide(
            new(
                Histories[local],
                Histories[cloud],
                Histories[remote],
                isLocalChange: flags.HasFlag(Flags.Local),
                isCloudChange: flags.HasFlag(Flags.Cloud),
                isConflict: flags.HasFlag(Flags.Conflict),
                hasSnapshot: !flags.HasFlag(Flags.Empty),
                isOwnInCloud: flags.HasFlag(Flags.Same),
                isRecordDamaged: flags.HasFlag(Flags.Damaged),
                holdsNothingEarned: flags.HasFlag(Flags.New)
            )
        );

        // In "a conflict, a change" the text is "ask own: cloud, remote", then the version b1,
        // then a2 and b1, the largest count known for each device. A plan without a lineage, such
        // as "upload", gives its own words alone.
        Assert.True(expected == Describe(plan), $"{sides}: {Describe(plan)}");
    }

    /// <summary>The step, and the history it records as its version and the last upload of each device.</summary>
    static string Describe(SyncPlan plan) =>
        plan.lineage is { } lineage
            ? string.Join(' ', [$"{plan}", lineage.version, .. lineage.uploads.Select(Upload).Order()])
            : $"{plan}";

    /// <summary>
    /// Writes a count as the keys of Histories do, so ["a"] = 2 becomes "a2". The caller sorts
    /// these texts, since a dictionary promises no order.
    /// </summary>
    static string Upload(KeyValuePair<string, int> count) => $"{count.Key}{count.Value}";
}
