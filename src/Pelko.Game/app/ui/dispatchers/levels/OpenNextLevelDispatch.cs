namespace Pelko.App;

/// <summary>Opens the next level, or says that there is none.</summary>
public sealed class OpenNextLevelDispatch : ClickDispatcher
{
    public override void Click()
    {
        if (MainDux.State.LevelNumber + 1 < LevelService.Instance.GetTotalLevel())
            MainDux.Dispatch(LevelReducer.ActionCreator.openNextLevel());
        else
            Open(Panel.Type.noMoreLevel);
    }
}
