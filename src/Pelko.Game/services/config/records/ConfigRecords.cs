namespace Pelko.Services;

/// <summary>Coin amounts. <c>energyRefill</c> is the ladder that the refills of one level climb.</summary>
public sealed record Prices(int startCoins, int labMult, int lifeRefill, int undoRefill, int[] energyRefill);

/// <summary>The time-warp gauge: moves undone per use, its capacity in uses, and how it refills.</summary>
public sealed record ConfigHistory(int backMoveCount, int maxCount, int adsRefill, bool refillOnStart);

/// <summary>The move budget of a level, and its refills.</summary>
public sealed record ConfigEnergy(int minimum, int refill, int extraMove, int maxRefillAdsAllow);

/// <summary>The lives, and how they come back.</summary>
public sealed record ConfigLife(int max, int refillTimeSec, bool adRefill, int adRefillAmount);

/// <summary>The starter booster plays a solution in <c>maxStep</c> uses, of at least <c>minMove</c> moves each.</summary>
public sealed record ResolutionMoveConfig(int maxStep, int minMove);

/// <summary>What one purchase of a booster costs and grants.</summary>
public sealed record BoosterShop(int price, int amount);

/// <summary>The score curve that pays for levels and prices the Lab, and the multipliers offered after a win.</summary>
public sealed record RoomMathConfig(
    int min,
    int max,
    float smooth,
    int levelGroup,
    int adsMul,
    int defaultMul
);

/// <summary>How long after a start the two daily reminders first fall due.</summary>
public sealed record ConfigNotification(int scheduleFirstHours, int scheduleSecondHours);

/// <summary>The level numbers from which the rating prompt may show.</summary>
public sealed record YbRateConfig(int firstShow, int secondShow);
