namespace Pelko.Meta;

/// <summary>The burst and the jolt where a booster acts on the board, or is taken back.</summary>
public sealed class UseBoosterFx : Singleton<UseBoosterFx>
{
    static readonly Vector3 Offset = new(0, -0.5f, 0);

    public required SceneObject m_fxTr { get; init; }
    public required SceneObject m_fxTrRevers { get; init; }

    public void Run(Vector3 position, bool reverse)
    {
        var effect = reverse ? m_fxTrRevers : m_fxTr;
        effect.Position = position + Offset;
        effect.Replay();
        CamShake.Shake(0.1f, 0.3f);
    }
}
