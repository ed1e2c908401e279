namespace YbDux;

/// <summary>An amount of one currency.</summary>
public sealed record Wallet(int amount, string currency)
{
    public Wallet add(int n) => this with { amount = Utility.AddAmounts(amount, n) };

    /// <summary>The same wallet when it is short, or when the price is negative.</summary>
    public Wallet spend(int n) => n >= 0 && isSufficientFund(n) ? this with { amount = amount - n } : this;

    public bool isSufficientFund(int n) => amount >= n;
}
