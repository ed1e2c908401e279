namespace Pelko.App;

/// <summary>Leaves a lost level by the way that the player's lives allow.</summary>
public sealed class LostLifeCloseDispatcher : ClickDispatcher
{
    public override void Click()
    {
        var lives = LifeService.Instance;
        if (lives.GetLife() == 0)
            Open(Panel.Type.lifeRefill);
        else if (lives.isUnlimited)
            MainDux.Dispatch(LevelReducer.ActionCreator.restart());
        else
            Open(Panel.Type.lifeLost);
    }
}
