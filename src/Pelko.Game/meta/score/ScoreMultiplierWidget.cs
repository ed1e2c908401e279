namespace Pelko.Meta;

/// <summary>A button that multiplies the level's score, once each time that it is enabled.</summary>
public abstract class ScoreMultiplierWidget(AnItemType itemType, int coinImages) : Component
{
    public required Label m_text { get; init; }
    public required Label m_text_mult { get; init; }
    public required Button m_button { get; init; }

    /// <summary>Raised as the multiplier is taken.</summary>
    public Action? m_onTaken { get; set; }

    /// <summary>Raised when the points have flown.</summary>
    public Action? m_onClick { get; set; }

    protected abstract int Factor { get; }
    protected abstract int ExtraPoints { get; }

    public void Multiply()
    {
        if (!m_button.Interactable)
            return;
        Withdraw();
        m_onTaken?.Invoke();
        YbAnalytics.ResourceSource(AnCurrency.Score, ExtraPoints, itemType, "score-multiply");
        FXCoinsMoves.RunUI(Object.Position, 1.25f, coinImages, ExtraPoints);
        After(2, () => m_onClick?.Invoke()).Until(Disabled);
    }

    /// <summary>Closes the offer until the button is next enabled.</summary>
    public void Withdraw() => m_button.Interactable = false;

    protected override void OnEnable()
    {
        m_button.Interactable = true;
        m_text_mult.Text = $"x{Factor}";
        m_text.Text = TextFormat.LabPoint(ExtraPoints);
    }
}

/// <summary>The multiplier that is free to take.</summary>
public sealed class ScoreMultiplierBuyWidget()
    : ScoreMultiplierWidget(AnItemType.ScoreMuliplyBuy, coinImages: 30)
{
    protected override int Factor => ConfigService.roomMathConfig.defaultMul;
    protected override int ExtraPoints => ScoreService.Current.continueMult;

    protected override void OnCreate() => m_button.OnClick(Multiply);
}

/// <summary>The greater multiplier, which is the reward of an advert.</summary>
public sealed class ScoreMultiplierAdsWidget()
    : ScoreMultiplierWidget(AnItemType.ScoreMuliplyAd, coinImages: 40)
{
    protected override int Factor => ConfigService.roomMathConfig.adsMul;
    protected override int ExtraPoints => ScoreService.Current.adsMult;
}
