/*
 * Checks the score a level offers and the lab prices derived from the same curve.
 */
namespace Pelko.Tests.Meta;

public sealed class ScoreCurveTests
{
    // Each level pays 900 × 0.25 more than the one before: 1000, 1225, 1450, 1675, 1900.
    static readonly TestSetup Setup = new()
    {
        Config =
            """{"roomMathConfig": {"min": 100, "max": 1000, "smooth": 0.25, "levelGroup": 2, "adsMul": 3, "defaultMul": 2}}""",
    };

    [Theory]
    [InlineData(0, 333, 333, 666)]
    [InlineData(1, 333, 333, 666)]
    [InlineData(4, 558, 558, 1116)]
    public void ALevelOffersItsShareOfTheCurve(int level, int mini, int free, int forAnAdvert)
    {
        using var game = TestGame.Start(Setup);
        ScoreService.CalculateScoreForLevel(level);
        Assert.Equal(new ScoreService.Score(mini, free, forAnAdvert), ScoreService.Current);
    }

    [Fact]
    public void AFloorCostsWhatItsGroupOfLevelsPays()
    {
        using var game = TestGame.Start(Setup);
        var prices = new RoomPriceCalculator([
            Item(floor: 1, weight: 2),
            Item(floor: 1, weight: 3),
            Item(floor: 2, weight: 4),
        ]);
        // Floor 1 takes the second and third values, floor 2 the next two. The sum is divided by
        // the floor's total weight: 2675 / 5 = 535 and, in whole numbers, 3575 / 4 = 893.
        Assert.Equal(((1225 + 1450) / 5, (1675 + 1900) / 4), (prices.GetPrice(1), prices.GetPrice(2)));

        static RoomStateItem Item(int floor, int weight) =>
            new()
            {
                key = "",
                floor = floor,
                priceGroup = weight,
            };
    }
}
