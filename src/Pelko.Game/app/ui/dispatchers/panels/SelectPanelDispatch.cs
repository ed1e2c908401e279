/*
 * Asks the store for the configured panel on a click.
 */
namespace Pelko.App;

/// <summary>Opens one panel.</summary>
public sealed class SelectPanelDispatch : ClickDispatcher
{
    public required Panel.Type type { get; init; }

    public override void Click() => Open(type);
}
