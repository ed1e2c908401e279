namespace Pelko.Storage;

/// <summary>Tells the player, once the terms are out of the way, that the save had to be set aside.</summary>
public sealed class UnreadableSaveNotice : Component
{
    protected override void OnStart()
    {
        if (SQLDB.Instance.SetAsideAs is { } fileName)
            YbTermService
                .Instance.termAcceptObservable.Where(accepted => accepted)
                .Take(1)
                .Subscribe(_ => Tell(fileName))
                .Until(Destroyed);
    }

    static void Tell(string fileName) =>
        UIAlertController.Instance.Open(
            TranslationHelper.Text("save.unreadable.title"),
            string.Format(TranslationHelper.Text("save.unreadable.desc"), fileName),
            TranslationHelper.Text("save.unreadable.ok")
        );
}
