namespace Pelko.Levels;

/// <summary>Lays out the bonus run each time it is enabled, and ends it when the hero nears the gate.</summary>
public sealed class CollectGameBuilder : Component
{
    const int GateDistance = 50;
    const int FinishBeforeGate = 25;
    const float PillarRoll = 30;

    PrefabLoadTool m_gemTr = null!;
    PrefabLoadTool m_bigGemTr = null!;
    PrefabLoadTool m_checkpointTr = null!;
    PrefabLoadTool m_sidePillarTr = null!;

    /// <summary>The track runs from here along +z.</summary>
    public required Vector3 m_startPosition { get; init; }

    /// <summary>The shortest and the longest track.</summary>
    public required Vector2 m_levelDistance { get; init; }

    /// <summary>The length of solution that earns the longest track.</summary>
    public required int m_maxMove { get; init; }
    public required int m_distanceFirstElement { get; init; }

    /// <summary>The step from one gem to the next.</summary>
    public required int m_gemDensity { get; init; }

    /// <summary>The band, across the track, within which the line of gems wanders.</summary>
    public required Vector2 m_gemXPos { get; init; }

    /// <summary>The range of the gap between big gems; likewise for checkpoints and pillars.</summary>
    public required Vector2 m_obstacleDencity { get; init; }
    public required Vector2 m_checkPointDensity { get; init; }
    public required Vector2 m_pillarDensity { get; init; }

    /// <summary>The three lanes of the big gems.</summary>
    public required float[] m_obstacleXPos { get; init; }
    public required float m_obstacleY { get; init; }

    /// <summary>The clearance before and after a big gem.</summary>
    public required int m_obstacleOffset { get; init; }

    /// <summary>Where the left and the right pillars stand.</summary>
    public required Vector2 m_pillarX { get; init; }

    public required Template m_prefabGem { get; init; }
    public required Template m_prefabBigGem { get; init; }
    public required Template m_prefabCheckpoint { get; init; }
    public required Template m_sidePillar { get; init; }
    public required SceneObject m_endGameGate { get; init; }
    public required HeroCollect m_heroCollect { get; init; }

    /// <summary>How far along the track the layout has come; afterwards, where the run ends.</summary>
    public int move { get; private set; }

    protected override void OnCreate()
    {
        m_gemTr = Pool(m_prefabGem, m_gemDensity);
        m_bigGemTr = Pool(m_prefabBigGem, m_obstacleDencity.X);
        m_checkpointTr = Pool(m_prefabCheckpoint, m_checkPointDensity.X);
        m_sidePillarTr = Pool(m_sidePillar, m_pillarDensity.X);

        PrefabLoadTool Pool(Template template, float gap) =>
            new(template, (int)(m_levelDistance.Y / gap), Object);
    }

    protected override void OnEnable()
    {
        m_gemTr.RecycleAll();
        m_checkpointTr.RecycleAll();
        m_bigGemTr.RecycleAll();

        var share = MainDux.State.sceneMetaData.activeLevel.resolutionMove / (float)m_maxMove;
        var gems = LayOut((int)Maths.Lerp(m_levelDistance.X, m_levelDistance.Y, share));
        move += GateDistance;
        m_endGameGate.Position = Ahead(0);
        move -= FinishBeforeGate;

        m_heroCollect.m_gemValue = Math.Max(1, ScoreService.Current.mini / (gems + 1));
        m_heroCollect.m_bigGemValue = 3 * m_heroCollect.m_gemValue;
    }

    protected override void OnUpdate()
    {
        if (m_heroCollect.hero_tr.Position.Z <= m_startPosition.Z + move)
            return;
        m_heroCollect.End();
        Enabled = false;
    }

    /// <summary>Returns the number of small gems.</summary>
    int LayOut(int length)
    {
        var (bigGem, checkpoint, pillar) = (
            Gap(m_obstacleDencity),
            Gap(m_checkPointDensity),
            Gap(m_pillarDensity)
        );
        var (gems, gemX) = (0, 0f);
        for (move = m_distanceFirstElement; move < length; )
        {
            move += m_gemDensity;
            if (bigGem < move)
            {
                move += m_obstacleOffset;
                m_bigGemTr.ShowNext(Ahead(m_obstacleXPos[Rng.Range(0, 3)], m_obstacleY));
                move += m_obstacleOffset;
                bigGem += Gap(m_obstacleDencity);
            }
            else
            {
                gemX = Math.Clamp(gemX + Rng.Range(-0.5f, 0.5f), m_gemXPos.X, m_gemXPos.Y);
                m_gemTr.ShowNext(Ahead(gemX));
                gems++;
            }

            if (checkpoint < move)
            {
                m_checkpointTr.ShowNext(Ahead(0));
                checkpoint += Gap(m_checkPointDensity);
            }
            if (pillar < move)
            {
                var (x, roll) = Rng.Value < 0.5f ? (m_pillarX.X, -PillarRoll) : (m_pillarX.Y, PillarRoll);
                m_sidePillarTr.ShowNext(Ahead(x)).Turned(0, 0, roll);
                pillar += Gap(m_pillarDensity);
            }
        }
        return gems;

        static int Gap(Vector2 range) => (int)Rng.Range(range);
    }

    Vector3 Ahead(float x, float y = 0) => m_startPosition + new Vector3(x, y, move);
}
