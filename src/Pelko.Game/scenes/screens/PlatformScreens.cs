/*
 * Builds the system layer: an alert with up to three answers, the terms of use as a welcome panel
 * and a full page, and the question asked on quitting with unsaved progress. Compose creates the
 * terms page first, because YbTermService needs its visibility component, and puts that same page
 * on the layer. In the alert and the quit dialog the order is fixed: dialog, then the object that
 * controls it, then the clicks that call that object.
 */
using Pelko.Art;
using static Pelko.Scenes.Kit;

namespace Pelko.Scenes;

/// <summary>The native alert and the terms of use.</summary>
static class PlatformScreens
{
    public static SceneObject Compose()
    {
        var page = TermsPage();
        var terms = new YbTermService
        {
            termUrl = BuildSettings.Current.termsUrl,
            m_ownPage = page.Get<GameObjectVisibility>(),
        };
        return Layer("platform", Depth.System, Alert(), TermsPanel(), page, UnsavedQuit())
            .With(terms, new SaveNotice());
    }

    /// <summary>
    /// Public so that other screens can offer the terms too; the welcome panel below uses it as its
    /// second button.
    /// </summary>
    public static SceneObject TermsButton() =>
        PlainButton("terms.title", Icons.Document).Named("terms").OnClick(YbTermDispatcher.OpenTerm);

    static SceneObject Alert()
    {
        // The three strings serve as names for the buttons, while the view holds each button with
        // its label and can write the actual answers.
        var positive = Answer("positive", Theme.Accent);
        var neutral = Answer("neutral", Theme.Lilac);
        var negative = Answer("negative", Theme.Lilac);
        var dialog = Dialog(
            "NativeAlert",
            Text(out var title, Theme.Title, Color.White),
            Theme.Azure,
            Icon(Icons.Robot, 200).Bobbing(6),
            Text(out var message).Lines(2),
            positive.button,
            neutral.button,
            negative.button
        );
        // The positive button is built in Theme.Accent, and m_positiveColor repeats that colour
        // beside the preferred one. Change both together, or the button's first colour and the one
        // the view knows will differ.
        var view = new NativeAlertView
        {
            m_gov = dialog.Get<GameObjectVisibility>(),
            m_title = title,
            m_message = message,
            m_positive = positive,
            m_neutral = neutral,
            m_negative = negative,
            m_positiveFace = positive.button.Face().Get<Image>(),
            m_preferredColor = Theme.Go,
            m_positiveColor = Theme.Accent,
        };
        dialog.WithClose(out var close);
        close.OnClick(view.Dismiss);
        return dialog.With(view);
    }

    /// <summary>
    /// Arguments are evaluated from left to right, so TextButton has already assigned the label
    /// when it is passed as the second argument. Swapping the two would not compile.
    /// </summary>
    static NativeAlertView.AnswerButton Answer(string name, Color color) =>
        new(TextButton(name, color, out var label), label);

    static SceneObject UnsavedQuit()
    {
        // Out lifts the two buttons out of the expression, since the guard that answers their
        // clicks can only be made once the dialog exists.
        var dialog = Dialog(
            "UnsavedQuit",
            title: "save.unwritable.title",
            Emblem(Icon(Icons.Device, 220), Theme.Alert),
            Text("save.quit.desc").Lines(4),
            PrimaryButton("save.quit.stay", Icons.Play).Named("stay").Out(out SceneObject stay),
            PlainButton("save.quit.leave").Named("quit").Out(out SceneObject quit)
        );
        var guard = new QuitWhileUnsaved { m_gov = dialog.Get<GameObjectVisibility>() };
        stay.OnClick(guard.KeepPlaying);
        quit.OnClick(guard.QuitAnyway);
        return dialog.With(guard);
    }

    static SceneObject TermsPanel() =>
        Dialog(
                "Terms",
                title: "terms.welcome",
                Emblem(Icon(Icons.Robot, 260)),
                Text("terms.desc").Lines(3),
                PrimaryButton("terms.accept", Icons.Check).Named("accept").OnClick(YbTermDispatcher.Accept),
                TermsButton()
            )
            .With(new YbTermRenderer());

    static SceneObject TermsPage()
    {
        var page = Dialog(
            "TermsPage",
            title: "terms.title",
            Clause("terms.play", Icons.Robot),
            Clause("terms.payment", Icons.Coin),
            Clause("terms.data", Icons.Device),
            Clause("terms.cloud", Icons.Cloud)
        );
        page.WithClose(out var close);
        // The page hides itself directly, with no dispatcher or panel type involved. The lambda
        // changes the same visibility component that Compose gives to the terms service.
        close.OnClick(() => page.Get<GameObjectVisibility>().SetVisible(false));
        return page;
    }

    /// <summary>
    /// The icon ends at 28 + 120 = 148 and the text begins at 176, which keeps 28 units on either
    /// side of the icon.
    /// </summary>
    static SceneObject Clause(string term, Sprite icon) =>
        Plate(Theme.Lilac)
            .Add(
                Icon(icon, 120).At(Anchor.Left, 28),
                Text(term, 38, align: TextAlign.Left).Lines(4).Inset(176, 18, 28, 18)
            )
            .Wide(250);
}
