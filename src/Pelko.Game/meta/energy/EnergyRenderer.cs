namespace Pelko.Meta;

/// <summary>The HUD's gauge of moves: it drains smoothly, and says how many are left.</summary>
public sealed class EnergyRenderer : Component
{
    const float SPEED = 3.5f;
    const int Unlimited = -1;

    float m_targetFillAmount = 1;
    float m_fillAmount = 1;
    int? m_shownMoves;

    public required Image m_energy { get; init; }

    /// <summary>A second image that is kept at the same fill.</summary>
    public required Image m_outer { get; init; }
    public required Label m_movesLeft { get; init; }

    /// <summary>The least that is shown while any move is left.</summary>
    public float m_lastEnergyFill { get; init; }

    protected override void OnStart() =>
        EnergyService
            .Instance.EnergyLeftObserver()
            .Subscribe(left => m_targetFillAmount = left)
            .Until(Destroyed);

    protected override void OnUpdate()
    {
        var goal = m_targetFillAmount <= 0 ? 0 : float.Lerp(m_lastEnergyFill, 1, m_targetFillAmount);
        m_energy.FillAmount =
            m_outer.FillAmount =
            m_fillAmount =
                Maths.Lerp(m_fillAmount, goal, Time.Delta * SPEED);

        var moves = EnergyService.IsUnlimited ? Unlimited : EnergyService.Instance.MovesLeft;
        if (moves != m_shownMoves)
            m_movesLeft.Text = moves == Unlimited ? GlobalConfig.TMP_SPRITE_UNLIMITED : $"{moves}";
        m_shownMoves = moves;
    }
}
