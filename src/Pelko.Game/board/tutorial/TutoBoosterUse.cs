namespace Pelko.Board;

/// <summary>Gives a booster to try to a player who holds none.</summary>
public sealed class TutoBoosterUse : TutoBase
{
    public required PurchasableResource.Name m_boosterName { get; init; }

    public override void Activate()
    {
        if (!BoosterReducer.Query.HaveBooster(MainDux.State, m_boosterName))
            MainDux.Dispatch(BoosterReducer.ActionCreator.Add(m_boosterName, 1));
    }
}
