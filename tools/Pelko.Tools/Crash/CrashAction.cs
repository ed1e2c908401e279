using Pelko.Harness;

namespace Pelko.Tools;

/// <summary>
/// One thing a player does that writes to the save. It is readied in a folder, then done in a process of its
/// own, which may be killed at any of its writes; after that the folder must read as before or as after.
/// </summary>
abstract class CrashAction(string name)
{
    /// <summary>When the folder is readied. The action is done a day later, and read back an hour after that.</summary>
    public static readonly TimeSpan ActsAfter = TimeSpan.FromDays(1);
    public static readonly TimeSpan ReadsAfter = ActsAfter + TimeSpan.FromHours(1);

    public string Name { get; } = name;

    /// <summary>A JSON object merged into the shipped configuration, for every start of this action.</summary>
    public virtual string? Config => null;

    /// <summary>Whether the action is the start itself, so that all the writes of the process are its own.</summary>
    public virtual bool StartsWithTheGame => false;

    /// <summary>Whether another device of the player shares the cloud folder, and is read back after this one.</summary>
    public virtual bool HasOtherDevice => false;

    /// <summary>Brings a fresh folder to the moment before the action. It may start other devices on the cloud.</summary>
    public virtual void Ready(Folders folders) { }

    /// <summary>In the process that may be killed: whatever precedes the action and is not part of it.</summary>
    public virtual void Lead(TestGame game) { }

    /// <summary>In the process that may be killed: the action itself, until all that follows from it is written.</summary>
    public abstract void Act(TestGame game);

    /// <summary>What a new start reads back from the save; it must be the same for two folders that hold the same.</summary>
    public virtual IEnumerable<(string Fact, object? Value)> Facts(TestGame game) => Ledger();

    /// <summary>
    /// Whether a folder that reads neither as before nor as after holds a moment of the action at which a player
    /// may as well have quit. By default there is none.
    /// </summary>
    public virtual bool IsOnTheWay(Fact[] before, Fact[] after, Fact[] read) => false;

    /// <summary>
    /// What the action, run to its end, should have left and did not, such as a change that its close lost; null
    /// when nothing is missing. By default whatever it leaves will do.
    /// </summary>
    public virtual string? Misses(Fact[] before, Fact[] after) => null;

    /// <summary>The value of a fact, as text.</summary>
    protected static string Value(Fact[] facts, string name) => facts.Single(fact => fact.Name == name).Value;

    /// <summary>Whether the game asks which save to keep, with two cards that read the same.</summary>
    public static bool AsksAboutTheSame(TestGame game)
    {
        if (game.FindButton("useCloud") is null)
            return false;
        var dialog = CloudSaveAlterConflictWG.Instance;
        return Card(dialog.m_cardDevice) == Card(dialog.m_cardCloud);

        static string Card(ConflictCardRenderer card) => $"{card.m_level.Text} {card.m_coins.Text}";
    }

    /// <summary>One thing read back, as text.</summary>
    public sealed record Fact(string Name, string Value);

    /// <summary>Starts the game on a device's folder at a moment after the folder was readied.</summary>
    public TestGame Start(string data, string cloud, TimeSpan after)
    {
        var clock = new FakeClock();
        clock.Advance(after);
        var services = new GameServicesSetup { Folder = cloud };
        return TestGame.Start(
            new TestSetup
            {
                DataFolder = data,
                Clock = clock,
                Config = Config,
                Prepare = runtime => runtime.Provide(services),
            }
        );
    }

    static readonly PurchasableResource.Name[] Boosters =
    [
        PurchasableResource.Name.timewrap,
        PurchasableResource.Name.bomb,
        PurchasableResource.Name.elevator,
        PurchasableResource.Name.starter,
    ];

    /// <summary>The balances, flags and progress that every action may touch.</summary>
    protected static IEnumerable<(string, object?)> Ledger()
    {
        yield return ("coins", UserService.Coins.Value);
        yield return ("score", UserService.Score.Value);
        yield return ("lives", LifeService.Instance.GetLife());
        yield return ("level", UserService.highestCompletedLevel);
        foreach (var name in Boosters)
            yield return ($"{name}", BoosterReducer.Query.GetBooster(MainDux.State, name).amount);
        yield return ("first-run marker", UserService.Init.Value);
        yield return ("tier", UserService.premiumLevel.Value);
    }

    /// <summary>The folders of one run: the device's data, its cloud, and a file outside both.</summary>
    public sealed record Folders(string Root)
    {
        public string Data => Path.Combine(Root, "device");
        public string Cloud => Path.Combine(Root, "cloud");

        public const string MarkName = "acting";

        /// <summary>Written once, just before the action, so that the action's own writes can be told apart.</summary>
        public string Mark => Path.Combine(Root, MarkName);
        public string Wal => Path.Combine(Data, "save.db-wal");

        /// <summary>Another device of the same player, which does nothing while the action is done.</summary>
        public string OtherData => Path.Combine(Root, "other");

        public Folders Create()
        {
            Directory.CreateDirectory(Data);
            Directory.CreateDirectory(Cloud);
            Directory.CreateDirectory(OtherData);
            return this;
        }

        /// <summary>A copy of both devices and the cloud, without the mark.</summary>
        public Folders CopyTo(string root)
        {
            var copy = new Folders(root);
            foreach (
                var (from, to) in new[]
                {
                    (Data, copy.Data),
                    (Cloud, copy.Cloud),
                    (OtherData, copy.OtherData),
                }
            )
            {
                Directory.CreateDirectory(to);
                foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
                {
                    var target = Path.Combine(to, Path.GetRelativePath(from, file));
                    Directory.CreateDirectory(Path.GetDirectoryName(target)!);
                    File.Copy(file, target);
                }
            }
            return copy;
        }
    }
}
