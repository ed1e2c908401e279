namespace Pelko.Levels;

/// <summary>Shakes the camera that carries it.</summary>
public sealed class CamShake : Singleton<CamShake>
{
    float shakeDuration;
    float shakeAmount;
    Vector3 originPos;

    public float decreaseFactor { get; init; } = 1;
    public bool isActive { get; private set; }

    /// <summary>A request during a shake is dropped.</summary>
    public static void Shake(float duration, float amount) => Instance.Begin(duration, amount);

    protected override void OnUpdate()
    {
        if (!isActive)
            return;
        if (shakeDuration > 0)
        {
            Object.LocalPosition += Rng.InsideUnitSphere * shakeAmount;
            shakeDuration -= Time.Delta * decreaseFactor;
        }
        else
            (Object.LocalPosition, shakeDuration, isActive) = (originPos, 0, false);
    }

    void Begin(float duration, float amount)
    {
        if (shakeDuration > 0)
            return;

        // In a shake's last frame the camera is still displaced, and that is no place to return to.
        if (!isActive)
            originPos = Object.LocalPosition;
        (shakeDuration, shakeAmount, isActive) = (duration, amount, true);
    }
}
