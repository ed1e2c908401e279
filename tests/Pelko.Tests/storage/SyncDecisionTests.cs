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
    /// flags in the order of <see cref="Flags"/>; and what is done, with the history that it records.
    /// </summary>
    public static TheoryData<string, string, string, string, Flags, string> Cases =>
        new()
        {
            { "the first read of its own upload", "a1", "a1", "-", Flags.Cloud, "nothing" },
            { "a change on its own upload", "a1", "a1", "-", Flags.Local | Flags.Cloud, "upload" },
            { "a change with only its own upload read", "a1", "a1", "-", Flags.Local, "upload" },
            { "a change with nothing in the cloud", "a1", "-", "-", Flags.Local | Flags.Empty, "upload" },
            { "a new device and another's snapshot", "-", "a1", "-", Flags.Cloud, "download a1 a1" },
            { "a snapshot built on its own", "a1", "b1", "-", Flags.Cloud, "download b1 a1 b1" },
            {
                "a snapshot built on its own, with a change",
                "a1",
                "b1",
                "-",
                Flags.Local | Flags.Cloud,
                "ask own: cloud b1 a1 b1"
            },
            { "a snapshot made apart", "a1", "c1", "-", Flags.Cloud, "ask own: cloud c1 a1 c1" },
            { "an older snapshot", "a2", "a1", "-", Flags.Cloud, "ask own: cloud a1 a2" },
            {
                "a snapshot made apart holding the same",
                "a1",
                "c1",
                "-",
                Flags.Local | Flags.Cloud | Flags.Same,
                "adopt c1 c1"
            },
            {
                "a built-on snapshot holding the same",
                "a1",
                "b1",
                "-",
                Flags.Cloud | Flags.Same,
                "adopt b1 a1 b1"
            },
            {
                "a conflict with a change",
                "a1",
                "a2",
                "b1",
                Flags.Local | Flags.Cloud | Flags.Conflict,
                "ask own: cloud, remote b1 a2 b1"
            },
            {
                "a conflict without a change",
                "a1",
                "a2",
                "b1",
                Flags.Cloud | Flags.Conflict,
                "ask cloud: remote b1 a2 b1"
            },
            {
                "a conflict on what it has seen",
                "a2",
                "a2",
                "b1",
                Flags.Local | Flags.Cloud | Flags.Conflict,
                "ask own: remote b1 a2 b1"
            },
            {
                "a conflict already ruled on",
                "b1",
                "a2",
                "b1",
                Flags.Local | Flags.Cloud | Flags.Conflict,
                "upload"
            },
            {
                "damaged records, with progress",
                "a1",
                "b1",
                "-",
                Flags.Cloud | Flags.Damaged,
                "ask own: cloud b1 a1 b1"
            },
            {
                "damaged records, with nothing earned",
                "a1",
                "b1",
                "-",
                Flags.Cloud | Flags.Damaged | Flags.New,
                "download b1 a1 b1"
            },
            {
                "damaged records, holding the same",
                "a1",
                "c1",
                "-",
                Flags.Cloud | Flags.Damaged | Flags.Same,
                "adopt c1 c1"
            },
            {
                "damaged records, an empty cloud",
                "a1",
                "-",
                "-",
                Flags.Cloud | Flags.Damaged | Flags.Empty,
                "upload"
            },
            { "damaged records on their own upload", "a1", "a1", "-", Flags.Cloud | Flags.Damaged, "upload" },
            {
                "damaged records that read as new",
                "-",
                "c1",
                "-",
                Flags.Cloud | Flags.Damaged,
                "ask own: cloud c1 c1"
            },
        };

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

    [Theory]
    [MemberData(nameof(Cases))]
    public void EachCaseIsDecided(
        string sides,
        string local,
        string cloud,
        string remote,
        Flags flags,
        string expected
    )
    {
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

        Assert.True(expected == Describe(plan), $"{sides}: {Describe(plan)}");
    }

    /// <summary>The step, and the history it records as its version and the last upload of each device.</summary>
    static string Describe(SyncPlan plan) =>
        plan.lineage is { } lineage
            ? string.Join(' ', [$"{plan}", lineage.version, .. lineage.uploads.Select(Upload).Order()])
            : $"{plan}";

    static string Upload(KeyValuePair<string, int> count) => $"{count.Key}{count.Value}";
}
