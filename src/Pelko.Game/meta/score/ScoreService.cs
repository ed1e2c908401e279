namespace Pelko.Meta;

/// <summary>Works out what the current level pays, from the Lab's score curve.</summary>
public sealed class ScoreService : Singleton<ScoreService>
{
    readonly BehaviorSubject<Score> m_scoreSubject = new(default);

    public static Score Current => Instance.m_scoreSubject.Value;

    /// <summary>The latest offer, then every new one.</summary>
    public static Observable<Score> scoreObservable => Instance.m_scoreSubject;

    public static void CalculateScoreForLevel(int levelNumber)
    {
        var config = ConfigService.roomMathConfig;
        var mini = RoomPriceCalculator.GetScore(levelNumber).max / config.adsMul;
        Instance.m_scoreSubject.OnNext(
            new Score(mini, (config.defaultMul - 1) * mini, (config.adsMul - 1) * mini)
        );
    }

    /// <summary>A level's base points, and the extra points of the free and of the advert multiplier.</summary>
    public readonly record struct Score(int mini, int continueMult, int adsMult);
}
