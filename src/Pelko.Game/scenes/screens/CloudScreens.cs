/*
 * Builds two overlay dialogs on one alert layer, a choice between two saves and a table of scores,
 * plus two buttons that other screens can place. Each builder makes the visible objects first,
 * collects the labels and images it needs through out parameters, and hands them to a component
 * that fills them in at run time. Clicks are wired to methods of that component, so it has to
 * exist before the handlers are attached. No state is kept here: each call builds a new,
 * independent set of objects.
 */
using Pelko.Art;
using static Pelko.Scenes.Kit;

namespace Pelko.Scenes;

/// <summary>The cloud save's conflict dialog, the leaderboard, and their buttons in the settings.</summary>
static class CloudScreens
{
    const int LeaderboardRows = 6;
    const float RowHeight = 112;
    const float RowGap = 16;

    public static SceneObject Compose() => Layer("cloud", Depth.Alerts, Leaderboard(), ConflictDialog());

    /// <summary>
    /// Each call makes a separate button with its own widget, so the one inside the leaderboard and
    /// one placed elsewhere share no object.
    /// </summary>
    public static SceneObject SignInButton()
    {
        var button = TextButton("cloud.signIn", Theme.Accent, Icons.Cloud);
        // The widget holds the button's image and its first localized text, and both terms, so it
        // can recolour and relabel the button. The search includes inactive children and takes
        // index 0, so the button must contain at least one LocalizedText.
        var widget = new GameServiceLoginWidget
        {
            m_image = button.Face().Get<Image>(),
            m_loginColor = Theme.Go,
            m_logoutColor = Theme.Accent,
            m_text = button.FindBelow<LocalizedText>(includeInactive: true)[0],
            m_loginText = "cloud.signIn",
            m_logoutText = "cloud.signOut",
            m_failureIcon = Icons.Cloud,
        };
        return button.Named("signIn").With(widget).OnClick(widget.SwitchState);
    }

    public static SceneObject LeaderboardButton()
    {
        var button = PlainButton("leaderboard", Icons.Podium);
        var widget = new GamerServiceOpenLeaderboard
        {
            m_image = button.Face().Get<Image>(),
            m_loginColor = Theme.Coin,
            m_logoutColor = Theme.Lilac,
        };
        return button.With(widget).OnClick(widget.Open);
    }

    static SceneObject ConflictDialog()
    {
        var dialog = Dialog(
            "Conflict",
            title: "conflict.title",
            Text("conflict.desc").Lines(3),
            Row(
                    Theme.Gap,
                    Card("conflict.device", Icons.Device, Theme.Accent, out var device, out var useDevice),
                    Card("conflict.cloud", Icons.Cloud, Theme.Azure, out var cloud, out var useCloud)
                )
                .Wide(860)
        );
        // Both card renderers come out of the Card calls above, so the dialog's content has to be
        // built before this view.
        var view = new CloudSaveAlterConflictWG
        {
            m_gov = dialog.Get<GameObjectVisibility>(),
            m_cardDevice = device,
            m_cardCloud = cloud,
        };
        // Both keep buttons start with the same term and differ in colour; the distinct names tell
        // them apart in the scene, and each leads to its own method of the view.
        useDevice.Named("useDevice").OnClick(view.UseDevice);
        useCloud.Named("useCloud").OnClick(view.UseCloud);
        return dialog.With(view);
    }

    /// <summary>
    /// Builds one side of the choice and returns its plate. The renderer goes out to the dialog's
    /// view and the keep button goes out so the caller can decide what a click does.
    /// </summary>
    static SceneObject Card(
        string term,
        Sprite icon,
        Color color,
        out ConflictCardRenderer card,
        out SceneObject keep
    )
    {
        const float margin = 24;
        // The out variables are filled while the arguments are evaluated from top to bottom, which
        // also sets the column's order. The keep parameter is assigned in the middle of the list
        // for the same reason.
        var rows = Column(
            20,
            Icon(icon, 200),
            Text(term, Theme.Body, Theme.SoftInk),
            Text(out var level, Theme.Title),
            Pill(Icons.Coin, out var coins),
            Text(out var lastPlayed, Theme.Small, Theme.SoftInk).Lines(2),
            keep = TextButton("conflict.keep", color).Wide(140)
        );
        card = new ConflictCardRenderer
        {
            m_level = level,
            m_coins = coins,
            m_lastPlayed = lastPlayed,
        };
        // Tall(0) claims no width of its own, so Growing is what gives the card its share of the
        // row.
        return Plate(Theme.Lilac).Add(rows.Inset(margin)).Tall(0).Growing().With(card);
    }

    static SceneObject Leaderboard()
    {
        // The rows are made once and kept in an array, because the table needs their plates and
        // the view needs their labels. A lazy query enumerated twice would build two different
        // sets.
        LeaderboardView.Row[] rows = [.. Enumerable.Range(0, LeaderboardRows).Select(ScoreRow)];
        // The notice sits 90 above the centre and the sign-in button 130 below it, over the same
        // area as the rows, so both can be shown in place of scores.
        var notice = Text("leaderboard.loading", color: Theme.SoftInk).Lines(3).At(Anchor.Center, 0, 90);
        var signIn = SignInButton().At(Anchor.Center, 0, -130);
        var table = Node("table", [.. rows.Select(row => row.plate.Object), notice, signIn]);
        // The table's height counts a gap after each row and takes the last one off: 6 * (112 +
        // 16) - 16 = 752.
        var dialog = Dialog(
            "Leaderboard",
            title: "leaderboard",
            Emblem(Icon(Icons.Trophy, 190)),
            table.Wide(LeaderboardRows * (RowHeight + RowGap) - RowGap)
        );
        var view = new LeaderboardView
        {
            m_gov = dialog.Get<GameObjectVisibility>(),
            m_rows = rows,
            m_notice = notice.Get<LocalizedText>(),
            m_signIn = signIn,
            m_rowColor = Theme.Lilac,
            m_ownRowColor = Color.Hex(0xffe9a8),
        };
        // The close button is made by the dialog, so its handler can be attached only after this
        // call hands it out.
        dialog.WithClose(out var close);
        close.OnClick(view.Close);
        return dialog.With(view);
    }

    /// <summary>
    /// Rows hang from the table's top, index 0 first, each 112 + 16 = 128 below the one before, so
    /// index 2 lies at -256. The rank's plate ends at 14 + 84 = 98 and the player's name starts at
    /// 124, clear of it.
    /// </summary>
    static LeaderboardView.Row ScoreRow(int index)
    {
        var plate = Plate(Theme.Lilac, Theme.Round)
            .Add(
                Plate(Theme.Accent, Theme.Round)
                    .Add(Text(out var rank, color: Color.White))
                    .Sized(84, 84)
                    .At(Anchor.Left, 14),
                Text(out var player, align: TextAlign.Left).Inset(124, 0, 300, 0),
                Text(out var level, align: TextAlign.Right).Inset(530, 0, 40, 0)
            )
            .Wide(RowHeight)
            .At(Anchor.Top, 0, -index * (RowHeight + RowGap));
        return new(plate.Get<Image>(), rank, player, level);
    }
}
