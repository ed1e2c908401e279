/*
 * Builds a panel of buttons and live text through which a developer drives the running game. On
 * start it creates a DebugConsole, which checks the device and then holds the widgets; the Add
 * methods feed it labelled actions, and each frame it rewrites its text. The buttons share two
 * choices, a level number and a kind of unlimited booster, which some rows change, others act on
 * and the text displays.
 */
using Name = Pelko.Meta.PurchasableResource.Name;

namespace Pelko.DevTools;

/// <summary>The developer console's rows. On a device that is not listed it removes its whole object.</summary>
public sealed class DebugRenderer : Component
{
    static readonly Color Green = new(0, 1, 0);
    static readonly Color Yellow = new(1, 0.92f, 0.016f);
    /// <summary>
    /// Marks the rows that erase stored data: the two databases and the cloud save.
    /// </summary>
    static readonly Color Red = new(1, 0, 0);
    static readonly Color Gray = new(0.5f, 0.5f, 0.5f);
    static readonly Color Blue = new(0, 0, 1);
    static readonly Color Magenta = new(1, 0, 1);

    /// <summary>
    /// Null until OnStart sets it, so no row or text can be added earlier.
    /// </summary>
    DebugConsole m_console = null!;
    /// <summary>
    /// Starts at 0 whatever level is being played, and takes effect only through LEVEL OPEN or L
    /// save.
    /// </summary>
    int m_openLevel;
    Name timeunlimitedType = Name.unTimewrap;

    public required SceneObject m_content { get; init; }
    public required SceneObject m_buttonList { get; init; }
    public required Template m_buttonPrefab { get; init; }
    public required Label m_text { get; init; }

    static State State => MainDux.State;

    public void Toggle() => m_content.Active = !m_content.Active;

    protected override void OnStart()
    {
        m_console = new DebugConsole(ConfigService.devDevices, m_buttonList, m_buttonPrefab, m_text);
        if (!m_console.active)
        {
            // Returning at once keeps the steps below from adding rows to an object that is gone.
            Object.DestroyNow();
            return;
        }

        // The content waits hidden while its parent is switched on, so that Toggle has only the
        // content to flip. The content must have a parent.
        m_content.Active = false;
        m_content.Parent!.Active = true;
        Add(Green, ("GAS", () => GameCloudInit.Instance.SignIn()));
        AddPanelRows();
        Add(
            Red,
            ("ResetDB", () => UserService.db.RemoveAll()),
            ("ResetDB Room", () => RoomDBService.db.RemoveAll())
        );
        // YbFPS shows a rate only at a scale of exactly 1, so one press here turns its label to
        // dots until the other button undoes it.
        Add(Gray, ("TS + 0.1", () => ChangeTimeScale(0.1f)), ("TS - 0.1", () => ChangeTimeScale(-0.1f)));
        AddWalletRows();
        AddLevelRows();
        AddUnlimitedRows();
        AddToolRows();
        AddClockRows();
        Add(Red, ("RM CloudS", () => CloudSyncDB.Instance.DeleteSavedGame()));
        AddTexts();
    }

    /// <summary>
    /// Runs each stored text function anew every frame, so the lines follow the state without
    /// subscriptions and should stay cheap.
    /// </summary>
    protected override void OnUpdate() => m_console.UpdateText();

    /// <summary>Rounded, so that ten steps down and up again end at exactly 1.</summary>
    static void ChangeTimeScale(float step) => Time.Scale = MathF.Round(Time.Scale + step, 1);

    /// <summary>
    /// The action is built at the click, not when the row is added, so it reads the fields as they
    /// then stand: L+10 pressed twice from 0 makes LEVEL OPEN ask for position 20.
    /// </summary>
    static Action Dispatching(Func<object> action) => () => MainDux.Dispatch(action());

    static Action Opening(Panel.Type panel) => Dispatching(() => PanelReducer.ActionCreator.openPanel(panel));

    static PurchasableResource Resource(Name name, int amount) => new() { name = name, amount = amount };

    static TimeSpan TimeLeft(Name kind) => State.timeUnlimitedBooster[kind].timeLeft;

    void Add(Color color, params (string Label, Action Action)[] rows)
    {
        foreach (var (label, action) in rows)
            m_console.AddButton(label, color, action);
    }

    void AddPanelRows() =>
        Add(
            Yellow,
            ("GO", Opening(Panel.Type.gameOver)),
            ("Life Refill", Opening(Panel.Type.lifeRefill)),
            ("SU", Opening(Panel.Type.success)),
            ("COL", Opening(Panel.Type.collect)),
            ("SHOP", Opening(Panel.Type.GoldShop)),
            ("BUY MSG", ShowSampleResources),
            ("Open LAB", Opening(Panel.Type.LAB))
        );

    /// <summary>
    /// This panel needs contents, so the row dispatches an action of its own instead of going
    /// through Opening.
    /// </summary>
    static void ShowSampleResources()
    {
        PurchasableResource[] sample =
        [
            Resource(Name.bomb, 2),
            Resource(Name.elevator, 3),
            Resource(Name.starter, 1),
            Resource(Name.coins, 115),
        ];
        MainDux.Dispatch(PanelRessourceReducer.ActionCreator.Open(sample, "buy-title", "buy-desc", "inapp"));
    }

    void AddWalletRows() =>
        Add(
            Green,
            (
                "Add Build P",
                Dispatching(() => WalletReducer.ActionCreator.Add(5000, WalletReducer.UnpackScore))
            ),
            ("Add Coins", Dispatching(() => WalletReducer.ActionCreator.Add(100, WalletReducer.UnpackCoins))),
            (
                "RM Build P",
                Dispatching(() => WalletReducer.ActionCreator.Spend(500, WalletReducer.UnpackScore))
            ),
            (
                "RM Coins100",
                Dispatching(() => WalletReducer.ActionCreator.Spend(100, WalletReducer.UnpackCoins))
            ),
            ("RM Coins", Dispatching(() => WalletReducer.ActionCreator.Spend(10, WalletReducer.UnpackCoins)))
        );

    /// <summary>
    /// With 12 chosen, LEVEL OPEN asks for position 12, while L save stores 11.
    /// </summary>
    void AddLevelRows() =>
        Add(
            Blue,
            ("L-10", () => m_openLevel -= 10),
            ("L-1", () => m_openLevel--),
            (
                "LEVEL OPEN",
                Dispatching(() =>
                    LevelReducer.ActionCreator.openLevel(
                        LevelService.Instance.GetLevelAtPosition(m_openLevel)
                    )
                )
            ),
            ("L+10", () => m_openLevel += 10),
            ("L+1", () => m_openLevel++),
            ("L save", () => UserService.SetLevelProgression(m_openLevel - 1))
        );

    void AddUnlimitedRows()
    {
        // Stepping by one relies on the unlimited kinds standing side by side in the enum, from
        // unTimewrap to unEnergy; a kind placed outside that range is not reached.
        Add(
            Color.White,
            (
                "UTB Next Booster",
                () =>
                    timeunlimitedType =
                        timeunlimitedType == Name.unEnergy ? Name.unTimewrap : timeunlimitedType + 1
            )
        );
        // Each button keeps its own minutes, but the booster is the one chosen when it is pressed.
        foreach (var minutes in new[] { 1, 10, 100 })
            Add(
                Color.White,
                (
                    $"UTB + {minutes}",
                    Dispatching(() => TimeUnlimitedReducer.ActionCreator.Add(timeunlimitedType, minutes))
                )
            );
    }

    /// <summary>
    /// RM NRJ takes energy by adding a negative amount. Fun Test can be pressed during a run, since
    /// inject removes the enabled play-through before it spawns another.
    /// </summary>
    void AddToolRows() =>
        Add(
            Color.Black,
            ("AD", () => AdService.ShowReward("test-suite")),
            ("Rate", () => YbRate.Instance.Show(16)),
            ("BONUS", GrantOneOfEachBooster),
            ("RM NRJ", () => EnergyService.Instance.Add(-3)),
            ("Fun Test", FuncTestFinishAllLevel.inject)
        );

    static void GrantOneOfEachBooster()
    {
        foreach (var booster in new[] { Name.timewrap, Name.bomb, Name.elevator, Name.starter })
            MainDux.Dispatch(BoosterReducer.ActionCreator.Add(booster, 1));
    }

    void AddClockRows()
    {
        // The loop variables are new on each pass, so each button keeps its own step, given in
        // minutes: T+6h is 360.
        foreach (
            var (label, minutes) in new[]
            {
                ("T+1m", 1),
                ("T+10m", 10),
                ("T+1h", 60),
                ("T+6h", 360),
                ("T+12h", 720),
            }
        )
            Add(Magenta, (label, () => YbDate.AddTimeSpan(TimeSpan.FromMinutes(minutes))));
        Add(Magenta, ("T+Reset", YbDate.Reset));
    }

    void AddTexts()
    {
        m_console.AddText(() => $"TimeScale {Time.Scale}");
        m_console.AddText(() => $"Fortune Coins:{State.coins.amount}, LabPoint:{State.score.amount}");
        m_console.AddText(() => $"Open level {m_openLevel}");
        m_console.AddText(() =>
        {
            // The kind is looked up at each refresh, so this line changes as soon as UTB Next
            // Booster is pressed.
            var chosen = TimeUnlimitedService.GetState(timeunlimitedType);
            return $"UTB booster {timeunlimitedType} is expire {chosen.expireAt} minute left {chosen.timeLeft}";
        });
        m_console.AddText(() =>
            $"UTB timewrap:{TimeLeft(Name.unTimewrap)},life:{TimeLeft(Name.unLife)},energy:{TimeLeft(Name.unEnergy)}"
        );
        m_console.AddText(() =>
            $"History current {History.GetHistoryCount().count}, TopMove {State.sceneMetaData.activeLevel.resolutionMove}, Energy {EnergyService.Instance.energyAvailable}"
        );
    }
}
