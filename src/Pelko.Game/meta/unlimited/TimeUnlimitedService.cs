using Name = Pelko.Meta.PurchasableResource.Name;

namespace Pelko.Meta;

/// <summary>Stores the expiry and the granted minutes of each kind of unlimited time.</summary>
public static class TimeUnlimitedService
{
    static readonly Name[] Kinds = [Name.unTimewrap, Name.unLife, Name.unEnergy];

    static Keys Stored => Runtime.Local<Keys>();

    public static ExpireState GetState(Name kind) => new(Stored.expiries.Get(kind), Stored.minutes.Get(kind));

    public static Dictionary<Name, ExpireState> GetState() => Kinds.ToDictionary(kind => kind, GetState);

    /// <summary>Whether that kind is running now, according to the store.</summary>
    public static bool IsActive(Name kind) => MainDux.State.timeUnlimitedBooster[kind].isActive;

    public static void SetExpire(Name kind, ExpireState state)
    {
        Stored.expiries.Set(kind, state.expireAt);
        Stored.minutes.Set(kind, state.minutes);
    }

    /// <summary>When a bonus ends, and the minutes granted since its last end was reported.</summary>
    public readonly record struct ExpireState(DateTime expireAt, int minutes)
    {
        /// <summary>A kind that was never granted.</summary>
        public static readonly ExpireState Never = new(DateTime.UnixEpoch, 0);

        public bool isExpire => expireAt < YbDate.UtcNow;
        public bool isActive => !isExpire;
        public TimeSpan timeLeft => isExpire ? TimeSpan.Zero : expireAt - YbDate.UtcNow;

        /// <summary>Extends a running bonus, or starts one now.</summary>
        public ExpireState AddMinutes(int n) =>
            new((isExpire ? YbDate.UtcNow : expireAt).AddMinutes(n), Utility.AddAmounts(minutes, n));

        public ExpireState SetMinutes(int n) => this with { minutes = n };
    }

    sealed class Keys
    {
        public readonly DAPrefixDateTime expiries = new(
            UserService.db,
            "timeuda",
            ExpireState.Never.expireAt
        );
        public readonly DAPrefixInt minutes = new(UserService.db, "timeusec", 0);
    }
}
