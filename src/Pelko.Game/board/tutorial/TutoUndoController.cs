/*
 * Polls the history on a timer to turn the hint into view; the first click while it shows turns it
 * away for this component's lifetime.
 */
namespace Pelko.Board;

/// <summary>A hint that flips up beside the undo button once there is something to undo, until it is used.</summary>
public sealed class TutoUndoController : Component
{
    const float CheckEvery = 4;
    static readonly Quaternion Shown = Quaternion.Identity;
    static readonly Quaternion Hidden = Maths.Euler(90, 0, 0);

    bool messageVisibility;
    int historyButtonUse;

    public required Button button { get; init; }

    /// <summary>
    /// The step at which the last move ended, not a count of moves: one move of three steps gives
    /// 3.
    /// </summary>
    static int historySize => History.GetHistoryCount().step;

    protected override void OnCreate() => Object.LocalRotation = Hidden;

    protected override void OnStart()
    {
        Every(CheckEvery, Check);
        // Clicks while the hint is hidden don't count as its use.
        button.Clicked.Where(_ => messageVisibility).Subscribe(_ => OnUsed()).Until(Destroyed);
    }

    void Check()
    {
        if (historyButtonUse == 0 && button.IsRunning && historySize > 1)
            changeVisibility(true);
    }

    void OnUsed()
    {
        historyButtonUse++;
        changeVisibility(false);
    }

    void changeVisibility(bool visible)
    {
        // The timer keeps asking while the hint is up, and only a change may start a turn.
        if (visible == messageVisibility)
            return;
        messageVisibility = visible;
        Animate(
            Object.LocalRotation,
            visible ? Shown : Hidden,
            0.6f,
            Ease.SineIn,
            turn => Object.LocalRotation = turn,
            key: "ui-help"
        );
    }
}
