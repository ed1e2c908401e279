namespace Pelko.Board;

/// <summary>Decides whether the board takes the player's gestures, and keeps a short pause after each.</summary>
public sealed class InputBase : Singleton<InputBase>
{
    public const float INPUT_PAUSE = 0.25f;

    /// <summary>Seconds of the pause that are left.</summary>
    float m_timer;

    /// <summary>The game is playing for the player.</summary>
    public bool IsLocked { get; set; }

    /// <summary>A level is on show, not yet won, and the player's to play: boosters and undo go by this.</summary>
    public bool IsPlayersTurn => m_activePanelHud && !IsLocked && !EndLevelManager.Instance.IsWon;

    /// <summary>While a booster's info box shows, a tap aims the booster instead.</summary>
    public bool isActive => IsPlayersTurn && m_activeInfoBox;
    public bool isPause => m_timer > 0;

    static bool m_activePanelHud => MainDux.State.panel.type == Panel.Type.HUD;
    static bool m_activeInfoBox => !MainDux.State.activeBooster.showInfoBox;

    /// <summary>The point of the board under a point of the screen.</summary>
    public static bool Pick(Vector2 screenPoint, out Vector3 point) =>
        Physics.Raycast(World.Get<Camera>().ScreenPointToRay(screenPoint), out point);

    public void FlagUse() => m_timer = INPUT_PAUSE;

    /// <summary>Takes a gesture and starts the pause, or refuses it.</summary>
    public bool TryUse()
    {
        if (isPause || !isActive)
            return false;
        FlagUse();
        return true;
    }

    protected override void OnUpdate() => m_timer = MathF.Max(m_timer - Time.Delta, 0);
}
