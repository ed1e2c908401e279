namespace Pelko.Meta;

/// <summary>Owns the life count: stores it, regenerates it over time, and keeps it full under unlimited life.</summary>
public sealed class LifeService : Singleton<LifeService>
{
    const float TickSeconds = 0.5f;

    readonly ReactiveProperty<int> m_life = new();
    ConfigLife m_config = null!;

    /// <summary>A copy of the stored date, so that a tick does not read the database.</summary>
    DateTime m_periodStart;

    public bool isUnlimited => TimeUnlimitedService.IsActive(PurchasableResource.Name.unLife);

    TimeSpan TimeToNextLife => NextLifeAt - YbDate.UtcNow;
    DateTime NextLifeAt => m_periodStart.AddSeconds(m_config.refillTimeSec);
    bool IsFull => GetLife() >= m_config.max;

    public int GetLife() => m_life.Value;

    /// <summary>The count now, and after every change.</summary>
    public Observable<int> GetObserver() => m_life;

    /// <summary>The time left to the next life; none while the count is full.</summary>
    public string? GetNextLifeTimer() =>
        IsFull
            ? null
            : TimeToNextLife switch
            {
                { Ticks: < 0 } => "0:00",
                { TotalHours: >= 1 } left => $@"{(int)left.TotalHours}:{left:mm\:ss}",
                var left => $@"{left:m\:ss}",
            };

    /// <summary>Negative to take lives. Nothing changes under unlimited life.</summary>
    public void AddLife(int n)
    {
        if (!isUnlimited)
            SetLife(int.CreateSaturating((long)GetLife() + n));
    }

    public void SetLife(int value)
    {
        value = Math.Clamp(value, 0, m_config.max);
        if (value == GetLife())
            return;

        // The clock idles while the count is full, and starts with the first life lost.
        if (IsFull || value == m_config.max)
            StartPeriod(YbDate.UtcNow);
        UserService.lifeAmount.Set(value);
        m_life.Value = value;
    }

    protected override void OnStart()
    {
        m_config = ConfigService.life;
        m_periodStart = UserService.lifeTime.Value;
        var stored = UserService.lifeAmount.Value;
        m_life.Value = stored < 0 || stored > m_config.max ? m_config.max : stored;

        Every(TickSeconds, Regenerate);
        MainDux
            .Watch(state => state.timeUnlimitedBooster)
            .Where(_ => isUnlimited)
            .Subscribe(_ => SetLife(m_config.max))
            .Until(Disabled);
    }

    void StartPeriod(DateTime start)
    {
        UserService.lifeTime.Set(start);
        m_periodStart = UserService.lifeTime.Value;
    }

    void Regenerate()
    {
        if (IsFull)
            return;

        // A clock that was set back must not stretch the wait beyond one period.
        if (m_periodStart > YbDate.UtcNow)
            StartPeriod(YbDate.UtcNow);
        if (TimeToNextLife > TimeSpan.Zero)
            return;

        // The next period starts when this one ended, so that time spent away carries over.
        StartPeriod(NextLifeAt);
        SetLife(GetLife() + 1);
    }
}
