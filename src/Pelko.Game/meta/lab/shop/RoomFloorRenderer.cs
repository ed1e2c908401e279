namespace Pelko.Meta;

/// <summary>The card of the next floor. Opening it is free; the price is that of its cheapest items.</summary>
public sealed class RoomFloorRenderer : ClickDispatcher
{
    int m_floor;

    public required Label m_title { get; init; }
    public required Label m_text { get; init; }

    public void SetData(int floor, int price)
    {
        m_floor = floor;
        Localization
            .Follow(() =>
            {
                m_title.Text = string.Format(TranslationHelper.Text("lab.floor"), floor);
                m_text.Text = TextFormat.Number(price);
            })
            .Until(Destroyed);
    }

    public void Trigger() => RoomService.UnlockFloor(m_floor);

    public override void Click() => Trigger();
}
