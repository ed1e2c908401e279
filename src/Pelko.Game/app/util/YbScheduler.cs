namespace Pelko.App;

/// <summary>Runs routines again when the game regains focus, each no more often than its pause allows.</summary>
public sealed class YbScheduler : Singleton<YbScheduler>
{
    readonly Ybl l = Ybl.SetLevel("YbScheduler", Ybl.Level.error);
    readonly List<Entry> m_entries = [];

    /// <summary>Runs the routine once, now.</summary>
    public static void RegisterOnFocus(Func<IEnumerable<Wait>> routine) => YbCoroutine.Run(routine());

    /// <summary>With a pause of 0 the routine never runs on focus.</summary>
    public static void RegisterOnFocus(Func<IEnumerable<Wait>> routine, int pauseSec, bool triggerNow)
    {
        var pause = TimeSpan.FromSeconds(pauseSec);
        Instance.m_entries.Add(
            new Entry(routine, pause)
            {
                nextRunAt = pauseSec == 0 ? DateTime.MaxValue : YbDate.UtcNow + pause,
            }
        );
        if (triggerNow)
            RegisterOnFocus(routine);
    }

    protected override void OnFocus(bool hasFocus)
    {
        if (l.d)
            l._d($"remote hasFocus {hasFocus}");
        if (!hasFocus)
            return;

        var now = YbDate.UtcNow;
        for (var i = 0; i < m_entries.Count; i++)
        {
            if (l.d)
                l._d($"remote loop i {i}");
            var entry = m_entries[i];
            if (now <= entry.nextRunAt)
                continue;
            if (l.d)
                l._d("remote loop enter");
            entry.nextRunAt = now + entry.pause;
            YbCoroutine.Run(entry.routine());
        }
    }

    sealed record Entry(Func<IEnumerable<Wait>> routine, TimeSpan pause)
    {
        public DateTime nextRunAt { get; set; }
    }
}
