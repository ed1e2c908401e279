namespace Pelko.Tools;

/// <summary>What the player owns and has reached, as the game shows it or as its save holds it.</summary>
public sealed record Balances(int Coins, int Score, int Lives, int Level, string Boosters)
{
    /// <summary>As the store holds it, which is what the screens show.</summary>
    public static Balances Shown()
    {
        var state = MainDux.State;
        return new(
            state.coins.amount,
            state.score.amount,
            state.life.amount,
            UserService.highestCompletedLevel,
            string.Join(' ', state.boosters.Select(booster => $"{booster.name}:{booster.amount}"))
        );
    }

    /// <summary>As it is read from the save, past the store.</summary>
    public static Balances Saved() =>
        new(
            UserService.Coins.Value,
            UserService.Score.Value,
            LifeService.Instance.GetLife(),
            UserService.highestCompletedLevel,
            string.Join(
                ' ',
                BoosterService.GetBoosters().Select(booster => $"{booster.name}:{booster.amount}")
            )
        );

    /// <summary>One line, and back, to carry it between processes.</summary>
    public override string ToString() => $"{Coins} {Score} {Lives} {Level} {Boosters}";

    public static Balances Parse(string text)
    {
        var parts = text.Split(' ', 5);
        return new(
            int.Parse(parts[0]),
            int.Parse(parts[1]),
            int.Parse(parts[2]),
            int.Parse(parts[3]),
            parts[4]
        );
    }
}
