/*
 * Describes the resource panel by init-only values, closed and empty by default, from which
 * PanelRessourceReducer derives its closed form.
 */
namespace YbDux;

/// <summary>The panel that lists resources just received.</summary>
public sealed record RessourcePanel
{
    public static readonly RessourcePanel Close = new();

    public PurchasableResource[] boosters { get; init; } = [];
    public string? sender { get; init; }
    public bool isOpen { get; init; }
    public string title { get; init; } = "";
    public string desc { get; init; } = "";
}
