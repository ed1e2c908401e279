namespace Pelko.Levels;

/// <summary>The hero of the bonus run: flies on by itself, is steered by dragging, and pays for each gem.</summary>
public sealed class HeroCollect : Component
{
    float m_speed;
    float m_xPos;
    float m_xLastPos;

    /// <summary>The track's middle is at x = 0.</summary>
    public required Vector3 m_startPos { get; init; }
    public required SceneObject hero_tr { get; init; }
    public required SceneObject m_skinedMeshGo { get; init; }
    public required CamRotationAnimation m_camRotation { get; init; }
    public required VirtualCamera m_virtualCamera { get; init; }
    public required ParticleSystem m_psFx { get; init; }
    public required ParticleSystem m_psCrash { get; init; }
    public Action? m_onMove { get; set; }
    public Action? m_OnReset { get; set; }

    public float m_startSpeed { get; init; } = 20;
    public float m_maxSpeed { get; init; } = 50;
    public float m_maxSpeedBooster { get; init; } = 60;
    public float m_acceleration { get; init; } = 4;
    public float m_deceleration { get; init; } = 2;

    /// <summary>Half the track's width.</summary>
    public float m_worldMax { get; init; } = 50;

    /// <summary>The half-widths of the track that a drag across the interface's width covers.</summary>
    public required float m_sensibility { get; init; }

    public int m_gemValue { get; set; } = 1;
    public int m_bigGemValue { get; set; } = 2;

    public void CollectCoins(BoxCollider gem)
    {
        Pay(gem, m_gemValue, coins: 3, "fly");
        gem.Object.Parent!.Active = false;
        m_psFx.Stop();
        m_psFx.Play();
        SoundManager.DirectPlay(SoundManager.Type.sfx_button);
    }

    public void Crash(BoxCollider bigGem)
    {
        m_speed = m_maxSpeedBooster;
        bigGem.Object.Active = false;
        CamShake.Shake(0.1f, 0.3f);
        m_psCrash.Play();
        SoundManager.DirectPlay(SoundManager.Type.sfx_boosterUse);
        Pay(bigGem, m_bigGemValue, coins: 15, "fly-bigGem");
    }

    /// <summary>The camera lets the hero fly off, and the success panel follows.</summary>
    public void End()
    {
        m_virtualCamera.Follow = null;
        m_camRotation.Reverse(0.25f);
        After(0.75f, Celebrate).Until(Disabled);
    }

    protected override void OnEnable()
    {
        hero_tr.Position = m_startPos;
        (m_xPos, m_xLastPos, m_speed) = (m_startPos.X, m_startPos.X, m_startSpeed);
        Gestures.SwipeStart.Subscribe(_ => m_xLastPos = hero_tr.Position.X).Until(Disabled);

        // Swipe reports pause while a drag turns round, which would make the steering stick.
        Gestures.TouchHeld.Where(touch => touch.HasDragged).Subscribe(Steer).Until(Disabled);
        m_skinedMeshGo.Active = true;
        m_virtualCamera.Follow = hero_tr;
        m_OnReset?.Invoke();
    }

    protected override void OnUpdate()
    {
        m_speed += m_acceleration * Time.Delta;
        if (m_speed > m_maxSpeed)
            m_speed -= m_deceleration * Time.Delta;
        var at = hero_tr.Position;
        hero_tr.Position = new Vector3(
            Math.Clamp(m_xPos, -m_worldMax, m_worldMax),
            at.Y,
            at.Z + m_speed * Time.Delta
        );
    }

    protected override void OnDisable() => hero_tr.Position += new Vector3(0, 0, 200);

    static void Pay(BoxCollider gem, int value, int coins, string itemId)
    {
        YbAnalytics.ResourceSource(AnCurrency.Score, value, AnItemType.coinsCollect, itemId);
        FXCoinsMoves.RunWorld(FXCoinsMoves.WorldToCaneva(gem.Object.Position), 1, coins, value);
    }

    static void Celebrate()
    {
        // The stage lingers while it is hidden, and another level may be open by now.
        if (MainDux.State.panel.type != Panel.Type.collect)
            return;
        MainDux.Dispatch(PanelReducer.ActionCreator.openPanel(Panel.Type.success));
        SoundManager.DirectPlay(SoundManager.Type.sfx_finish, 1.2f);
    }

    // Measured against the interface's column, so that a wide window asks for no longer a drag.
    void Steer(Gesture drag)
    {
        var share = (drag.Position.X - drag.StartPosition.X) / (Canvas.ReferenceSize.X * Canvas.Scale);
        m_xPos = m_xLastPos + m_worldMax * m_sensibility * share;
        m_onMove?.Invoke();
    }
}
