namespace Pelko.Storage;

/// <summary>
/// Tells the player, once the terms are out of the way, that the save had to be set aside, and that it cannot
/// be written (once each time that begins).
/// </summary>
public sealed class SaveNotice : Component
{
    protected override void OnStart()
    {
        var afterTerms = YbTermService.Instance.termAcceptObservable.Where(accepted => accepted).Take(1);
        if (SQLDB.Instance.SetAsideAs is { } fileName)
        {
            var kind = SQLDB.Instance.SetAsideForAnotherDevice ? "save.anotherdevice" : "save.unreadable";
            afterTerms.Subscribe(_ => Tell(kind, fileName)).Until(Destroyed);
        }

        var writer = SQLDB.writer;
        var failures = writer.IsFailing ? writer.Failures.Prepend(Unit.Default) : writer.Failures;
        failures.SelectMany(_ => afterTerms).Subscribe(_ => Tell("save.unwritable", "")).Until(Destroyed);
    }

    static void Tell(string kind, string fileName) =>
        UIAlertController.Instance.Open(
            TranslationHelper.Text($"{kind}.title"),
            string.Format(TranslationHelper.Text($"{kind}.desc"), fileName),
            TranslationHelper.Text("save.unreadable.ok")
        );
}
