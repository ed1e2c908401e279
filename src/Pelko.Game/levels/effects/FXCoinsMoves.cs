namespace Pelko.Levels;

/// <summary>
/// Flies a burst of coins into the score counter, and credits the score while they are on their way. It sits
/// on a canvas, whose units all its points are in.
/// </summary>
public sealed class FXCoinsMoves : Singleton<FXCoinsMoves>
{
    const float WorldSpread = 80;

    static readonly long[] WorldPattern = [100, 20, 100, 20];
    static readonly long[] UIPattern = [.. Enumerable.Repeat(WorldPattern, 5).SelectMany(pairs => pairs)];

    readonly List<Credit> m_credits = [];
    SceneObject[] m_coins = [];
    Tween?[] flights = [];
    int m_coinsIndex;

    public required Template m_source { get; init; }

    /// <summary>The size of the pool, and so the most coins that one burst flies.</summary>
    public required int m_max { get; init; }

    /// <summary>The spread of a burst in the interface, as a share of the interface's width.</summary>
    public required float m_radius { get; init; }
    public required float m_randomStartDelay { get; init; }
    public required SceneObject m_worldTarget { get; init; }
    public required SceneObject m_uiTarget { get; init; }

    /// <summary>Flies <paramref name="amount"/> coins from a widget and credits <paramref name="realAmount"/>.</summary>
    public static void RunUI(Vector3 start, float durationRef, int amount, int realAmount)
    {
        var fx = Instance;
        var route = new Route(start, fx.m_uiTarget, fx.m_radius * Canvas.ReferenceSize.X, StartScale: 0.25f);
        fx.Run(route, durationRef, amount, realAmount, UIPattern);
    }

    /// <summary>As <see cref="RunUI"/>, from a point given by <see cref="WorldToCaneva"/>.</summary>
    public static void RunWorld(Vector3 start, float durationRef, int amount, int realAmount)
    {
        var fx = Instance;
        var route = new Route(start, fx.m_worldTarget, WorldSpread, StartScale: 0);
        fx.Run(route, durationRef, amount, realAmount, WorldPattern);
    }

    public static Vector3 WorldToCaneva(Vector3 worldPos) =>
        new(Canvas.FromScreen(Camera.Main!.WorldToScreen(worldPos)), 0);

    protected override void OnCreate()
    {
        m_coins = [.. Enumerable.Range(0, m_max).Select(_ => m_source().Hidden().Spawn(Object))];
        flights = new Tween[m_max];
    }

    /// <summary>
    /// Credits at once what is still on its way, so that a win is saved together with the score that its last
    /// move earned. The coins fly on.
    /// </summary>
    public static void CreditNow()
    {
        foreach (var credit in Instance.m_credits.ToArray())
            Instance.Pay(credit);
    }

    void Run(Route route, float durationRef, int amount, int realAmount, long[] vibration)
    {
        var credit = new Credit(realAmount);
        m_credits.Add(credit);
        credit.Timer = After(durationRef / 2, () => Pay(credit));
        OneVibrationAtTime.Vibrate(vibration);

        for (var i = 0; i < Math.Min(amount, m_max); i++)
        {
            var delay = i < 2 ? i * m_randomStartDelay : Rng.Range(0, m_randomStartDelay);
            Fly(route, i == 0 ? durationRef : Rng.Range(durationRef / 2, durationRef), delay);
        }
    }

    void Pay(Credit credit)
    {
        if (!m_credits.Remove(credit))
            return;
        credit.Timer?.Dispose();
        MainDux.Dispatch(WalletReducer.ActionCreator.Add(credit.Amount, WalletReducer.UnpackScore));
    }

    void Fly(Route route, float seconds, float delay)
    {
        var coin = m_coins[m_coinsIndex];
        var sprung = route.Start + new Vector3(Rng.Value - 0.5f, Rng.Value - 0.5f, 0) * route.Spread;
        coin.Scaled(0).Active = true;

        // A coin that is taken again in mid-air gives up its earlier flight.
        flights[m_coinsIndex]?.Dispose();
        flights[m_coinsIndex] = Animate(
            0,
            1.5f,
            1.5f * seconds,
            Ease.Linear,
            Pose,
            () => coin.Hidden(),
            delay
        );
        m_coinsIndex = (m_coinsIndex + 1) % m_coins.Length;

        // It springs out, hangs for a moment and sets off at half time, growing all the while.
        void Pose(float t)
        {
            coin.Scaled(route.StartScale + Ease.CubicInOut.At(t));
            coin.Position =
                t < 0.5f
                    ? Vector3.Lerp(route.Start, sprung, Ease.QuintOut.At(t / 0.45f))
                    : Vector3.Lerp(sprung, route.Target.Position, Ease.QuintOut.At(t - 0.5f));
        }
    }

    readonly record struct Route(Vector3 Start, SceneObject Target, float Spread, float StartScale);

    /// <summary>Score that is due once, at half time or sooner.</summary>
    sealed class Credit(int amount)
    {
        public int Amount { get; } = amount;
        public Job? Timer { get; set; }
    }
}
