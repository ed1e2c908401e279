namespace Pelko.Storage;

/// <summary>
/// Tells the player, once the terms are out of the way, that the save had to be set aside or that an earlier one
/// is back, or asks whether to play an earlier one; and that it cannot be written (once each time that begins,
/// and no longer once it can).
/// </summary>
public sealed class SaveNotice : Component
{
    protected override void OnStart()
    {
        var afterTerms = YbTermService.Instance.termAcceptObservable.Where(accepted => accepted).Take(1);
        if (SQLDB.Instance.Offered is { } offered)
            afterTerms.Subscribe(_ => Offer(offered, SQLDB.Instance.OfferedLevel)).Until(Destroyed);
        if (SQLDB.Instance.PutAsideAs is { } putAside)
            afterTerms.Subscribe(_ => Tell("save.chosen", putAside)).Until(Destroyed);
        else if (SQLDB.Instance.TakenBack is { } takenBack)
        {
            var meanwhile = SQLDB.Instance.SetAsideAs is { } aside
                ? " " + string.Format(TranslationHelper.Text("save.takenback.meanwhile"), aside)
                : "";
            afterTerms.Subscribe(_ => Tell("save.takenback", takenBack, meanwhile)).Until(Destroyed);
        }
        else if (SQLDB.Instance.SetAsideAs is { } fileName)
        {
            var kind = SQLDB.Instance.SetAsideForAnotherDevice ? "save.anotherdevice" : "save.unreadable";
            afterTerms.Subscribe(_ => Tell(kind, fileName)).Until(Destroyed);
        }

        SQLDB
            .DamageKept.SelectMany(copy => afterTerms.Select(_ => copy))
            .Subscribe(copy => Tell("save.damaged", copy))
            .Until(Destroyed);

        var writer = SQLDB.writer;
        int? unwritable = null;
        writer
            .Failing.Where(failing => failing)
            .SelectMany(_ => afterTerms)
            .Where(_ => writer.IsFailing)
            .Subscribe(_ => unwritable = Tell("save.unwritable", ""))
            .Until(Destroyed);
        writer
            .Failing.Where(failing => !failing && unwritable is not null)
            .Subscribe(_ => UIAlertController.Instance.Close(unwritable!.Value))
            .Until(Destroyed);
    }

    // Levels read as the conflict's cards read them, the first level for a save that has won none.
    static void Offer(string fileName, int level) =>
        new NativeAlert(
            TranslationHelper.Text("save.offered.title"),
            string.Format(
                TranslationHelper.Text("save.offered.desc"),
                fileName,
                TranslationHelper.GetLevelWithNumnber(Math.Max(1, level)),
                TranslationHelper.GetLevelWithNumnber(Math.Max(1, UserService.highestCompletedLevel))
            )
        )
        {
            Positive = new(
                TranslationHelper.Text("save.offered.take"),
                () => SQLDB.Instance.Settle(take: true)
            ),
            Negative = new(
                TranslationHelper.Text("save.offered.keep"),
                () => SQLDB.Instance.Settle(take: false)
            ),
        }.Show();

    static int Tell(string kind, string fileName, string more = "") =>
        UIAlertController.Instance.Open(
            TranslationHelper.Text($"{kind}.title"),
            string.Format(TranslationHelper.Text($"{kind}.desc"), fileName) + more,
            TranslationHelper.Text("save.unreadable.ok")
        );
}
