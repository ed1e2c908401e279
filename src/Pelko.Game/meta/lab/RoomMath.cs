namespace Pelko.Meta;

/// <summary>The score curve: what each level pays, and so what the Lab's floors cost.</summary>
public static class RoomMath
{
    /// <summary>Levels count from 1; a lower number gives the first level's score.</summary>
    public static Score GetScore(int minScore, int maxScore, int level, float smoothing)
    {
        var score = default(Score);
        for (var k = 1; k <= Math.Max(1, level); k++)
        {
            var (min, max) = ((int)(score.diff + minScore), (int)(score.diff + maxScore));
            var (totalMin, totalMax) = (score.totalMin + min, score.totalMax + max);
            float spread = totalMax - totalMin;
            score = new Score(min, max, totalMin, totalMax, spread, spread * smoothing);
        }
        return score;
    }

    /// <summary>The most that the levels after <paramref name="start"/>, up to <paramref name="end"/>, pay.</summary>
    public static int GetRangeMax(int minScore, int maxScore, int start, int end, float smoothing) =>
        start >= end
            ? 0
            : GetScore(minScore, maxScore, end, smoothing).totalMax
                - GetScore(minScore, maxScore, start, smoothing).totalMax;

    /// <summary>A level's score range, the totals up to it, their spread, and what the next level gains from it.</summary>
    public readonly record struct Score(
        int min,
        int max,
        int totalMin,
        int totalMax,
        float absoluteDiff,
        float diff
    );
}
