namespace Pelko.Meta;

/// <summary>Leaves the refill panel: into the level when a life has come back, else home.</summary>
public sealed class LifeRefillCloseDispatcher : ClickDispatcher
{
    public override void Click()
    {
        var canPlay = LifeService.Instance.GetLife() > 0;
        MainDux.Dispatch(
            canPlay ? LevelReducer.ActionCreator.restart() : LevelReducer.ActionCreator.openRoot()
        );
        Open(Panel.Type.empty);
    }
}
