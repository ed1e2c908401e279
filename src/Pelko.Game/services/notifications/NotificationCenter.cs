namespace Pelko.Services;

/// <summary>What a notification shows.</summary>
public sealed record NotificationContent(string title, string body, string smallIcon, string largeIcon);

/// <summary>Keeps pending notifications in the data folder; one that falls due while the game runs shows as a toast.</summary>
public sealed class NotificationCenter : Singleton<NotificationCenter>
{
    public const string FileName = "notifications.json";

    Saved saved = new();
    bool isUnkept;

    public required Sprite m_toastIcon { get; init; }

    /// <summary>Nothing is scheduled without it.</summary>
    public bool HasConsent
    {
        get => saved.consent;
        set => Save(saved with { consent = value });
    }

    static string FilePath => Path.Combine(Device.DataFolder, FileName);

    public void CancelAll() => Save(saved with { pending = [] });

    public void ScheduleDaily(TimeSpan delay, NotificationContent content)
    {
        if (HasConsent)
            Save(saved with { pending = [.. saved.pending, new(Device.Clock.GetUtcNow() + delay, content)] });
    }

    protected override void OnCreate()
    {
        try
        {
            if (File.Exists(FilePath))
                saved = Json.ReadRequired<Saved>(File.ReadAllText(FilePath));
        }
        catch (System.Text.Json.JsonException error)
        {
            Log.Warning($"The pending notifications could not be read: {error.Message}");
        }
        Every(1, DeliverDue);
    }

    void DeliverDue()
    {
        var now = Device.Clock.GetUtcNow();
        for (var i = 0; i < saved.pending.Length; i++)
        {
            var (dueAt, content) = saved.pending[i];
            if (dueAt > now)
                continue;

            // After a long sleep it shows once, not once for every day missed.
            saved.pending[i] = new(dueAt.AddDays((now - dueAt).Days + 1), content);
            Save(saved);
            MainDux.Dispatch(ToastReducer.ActionCreator.presentToaster(content.body, m_toastIcon));

            // The store holds one toast, so a second one that is due waits for the next turn.
            return;
        }
    }

    // Reminders only show while the game runs, so those that cannot be kept still do, and are told of once.
    void Save(Saved next)
    {
        try
        {
            AtomicFile.Write(FilePath, Json.Write(saved = next));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (!isUnkept)
                Log.Warning($"The reminders cannot be kept in {FilePath}: {error.Message}");
            isUnkept = true;
        }
    }

    sealed record Pending(DateTimeOffset dueAt, NotificationContent content);

    sealed record Saved
    {
        public bool consent { get; init; }
        public Pending[] pending { get; init; } = [];
    }
}
