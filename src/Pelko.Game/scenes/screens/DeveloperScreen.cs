/*
 * Builds an overlay of debugging tools on the system layer: a text console with rows of buttons, a
 * level description, a frame counter and a skip button. Compose creates the components first,
 * because the button handlers capture them, and then attaches them to the layer itself while its
 * visible part starts hidden. The helper buttons call those components or the small toggles
 * further down. The toggles keep no flag here; each looks up the current state in the world when
 * it is clicked.
 */
using Pelko.Art;
using static Pelko.Scenes.Kit;

namespace Pelko.Scenes;

/// <summary>The console, the skip button and the frame counter. Only a listed device keeps them.</summary>
static class DeveloperScreen
{
    const float RowHeight = 76;

    public static SceneObject Compose()
    {
        // Two grids of the same shape: rows is filled by the console and starts visible, aids is
        // filled just below and starts hidden.
        var (rows, aids) = (Rows(), Rows().Hidden());
        // Holds both grids, and the More button calls its change method. The order in the array
        // puts the hidden grid first.
        var pages = new TestUI { ui = [aids, rows] };
        var scenes = new DebugSceneSelection();
        var levelInfo = LevelInfo();
        // The handlers capture levelInfo and scenes, so both have to be created before this call.
        // The level info panel is flipped through its Active property, so two clicks bring it back
        // to where it was.
        aids.Add(
            Aid("Hero's path").OnClick(TogglePathGizmo),
            Aid("Level info").OnClick(() => levelInfo.Active = !levelInfo.Active),
            Aid("Mute").OnClick(ToggleSound),
            Aid("Reset preferences").With(new DevResetLocalStorage()),
            Aid("Next scene").OnClick(scenes.changeScene),
            Aid("All levels").With(new GenericDispatcher { type = GenericDispatcher.Type.runAllTest })
        );

        var readout = Text(out var text, 32, Color.White, TextAlign.Left).Lines(7);
        var content = Plate(Theme.Ink.WithAlpha(0.94f))
            .With(
                new InputBlocker(),
                new StackLayout
                {
                    Spacing = 12,
                    Padding = new Vector2(20),
                    FitContent = true,
                }
            )
            .Add(readout, rows, aids, Aid("More").OnClick(pages.change))
            .Sized(920, 0)
            .At(Anchor.Right, -16);
        // The console gets RowButton as a factory and rows as the place for what it makes, so its
        // buttons look the same as the fixed ones from Aid.
        var console = new DebugRenderer
        {
            m_content = content,
            m_buttonList = rows,
            m_buttonPrefab = RowButton,
            m_text = text,
        };

        // The skip button is wrapped in a fading object so that it can follow the HUD panel, while
        // the frame counter and the wrench are not tied to a panel.
        var handles = Column(
            16,
            FrameCounter(),
            IconButton("console", Icons.Wrench, Theme.Muted, 104).OnClick(console.Toggle),
            Fading("skip", IconButton("skip", Icons.Skip, Theme.Muted, 104).With(new SkipDispatcher()))
                .Sized(104, 110)
                .ShownOn(Panel.Type.HUD)
        );
        // Only the safe area is hidden. The components sit on the layer above it, so they stay on
        // an active object and one of them can bring the tools up.
        return Layer(
                "developer",
                Depth.System,
                SafeArea(levelInfo, content, handles.Sized(104, 320).At(Anchor.Left, 16)).Hidden()
            )
            .With(
                console,
                pages,
                scenes,
                new EdUIToggler(),
                new LoggerConf { m_configs = [new("Console", Ybl.Level.debug)] }
            )
            .Add(new SceneObject("play-through").With(new FuncTestFinishAllLevel { Enabled = false }));
    }

    /// <summary>It begins once the slow first frames are over.</summary>
    static SceneObject FrameCounter()
    {
        // The counter is created disabled, and the target event enables it from its callback. Both
        // sit on the same plate, and the callback captures the counter, so it must be declared
        // first.
        var plate = Plate(Theme.Glass).Add(Text(out var frames, Theme.Small, Color.White)).Sized(104, 64);
        var counter = new YbFPS { Enabled = false, m_text = frames };
        return plate.With(counter, new FPSTargetEvent { m_onTargetReach = () => counter.Enabled = true });
    }

    /// <summary>The name, difficulty and stored solution of the level being played.</summary>
    static SceneObject LevelInfo()
    {
        // The label is captured by the local function below, which rewrites it each time the HUD
        // panel becomes active. Between those moments the text stays as it was.
        var text = Text(out var label, 32, Color.White).Lines(3).Inset(16);
        return Plate(Theme.Glass)
            .Add(text)
            .Wide(170, Theme.Margin)
            .At(Anchor.Top, 0, -260)
            .With(
                new LevelInfoRenderer(),
                new PanelComponentEventRenderer
                {
                    m_panelTypes = [Panel.Type.HUD],
                    m_onPanelActive = Describe,
                }
            );

        // Reads the level at the moment of the call, so a level change is picked up at the next
        // activation of the HUD.
        void Describe()
        {
            var level = MainDux.State.sceneMetaData.activeLevel;
            // The solution is stored under the key 'M' in the level's metadata. A level without
            // that entry gives the default value instead of an exception.
            var solution = LevelReader.GetMetaData(level.data).GetValueOrDefault('M');
            label.Text = $"{level.name}, difficulty {level.difficulty}\n{solution}";
        }
    }

    /// <summary>
    /// Flips whatever the sound manager reports now, so the button stays right even if the sound
    /// was muted elsewhere.
    /// </summary>
    static void ToggleSound()
    {
        var sound = World.Get<SoundManager>();
        sound.Mute(!sound.mute);
    }

    /// <summary>
    /// The presence of a NavGizmos in the world is the on state: if one is found its object is
    /// destroyed, otherwise a new one is spawned. That keeps repeated clicks from stacking several.
    /// </summary>
    static void TogglePathGizmo()
    {
        if (World.Find<NavGizmos>() is { } shown)
        {
            shown.Object.Destroy();
            return;
        }
        // The mesh is built once per spawn and captured by the lambda, so each line segment asked
        // for reuses it rather than building another.
        var line = new MeshBuilder().Box(0.08f, 0.08f, 1).At(0, -0.4f, 0.5f).Build();
        Node("path gizmo")
            .With(new NavGizmos { m_line = () => Props.Glow(line, Color.White), m_color = Theme.Alert })
            .Spawn();
    }

    /// <summary>
    /// Three columns with a fixed cell height; FitContent lets the grid's height follow the number
    /// of buttons added later.
    /// </summary>
    static SceneObject Rows() =>
        Node("rows")
            .With(
                new GridLayout
                {
                    Columns = 3,
                    CellHeight = RowHeight,
                    Spacing = 10,
                    FitContent = true,
                }
            )
            .Wide(0);

    /// <summary>
    /// The text is discarded here because callers find it again below the button, as Aid does.
    /// Anything that uses this factory relies on there being a Label inside.
    /// </summary>
    static SceneObject RowButton() =>
        Plate(Theme.Muted.WithAlpha(0.5f), 20)
            .Add(Text(out _, 34, Color.White).Inset(8))
            .With(new Button())
            .Wide(RowHeight);

    /// <summary>
    /// The label doubles as the object's name. Index 0 is enough because RowButton puts one text in
    /// the button.
    /// </summary>
    static SceneObject Aid(string label)
    {
        var button = RowButton().Named(label);
        button.FindBelow<Label>()[0].Text = label;
        return button;
    }
}
