namespace Pelko.Services;

/// <summary>A button at a natural break. The game shows no advert there, so it carries straight on.</summary>
public sealed class DisplayInterstitalDispatcher : ClickDispatcher
{
    public required Action<bool> AfterAdShow { get; init; }

    public override void Click() => AfterAdShow(true);
}
