namespace Pelko.Engine;

/// <summary>
/// Shows part of a larger child, moved by dragging or the wheel. The content is anchored to the top, or
/// to the left when the view is horizontal.
/// </summary>
public sealed class ScrollView : InputBlocker
{
    const float WheelStep = 160;

    float scrolled;
    float dragged;
    float velocity;

    public required SceneObject Content { get; init; }
    public bool Horizontal { get; init; }

    /// <summary>Content that fits whole lies in the middle instead of at the start.</summary>
    public bool CentersShortContent { get; init; }

    /// <summary>Glides on after a drag.</summary>
    public bool Inertia { get; set; } = true;

    /// <summary>The share of a glide's speed that is left after a second.</summary>
    public float DecelerationRate { get; set; } = 0.05f;

    /// <summary>From 0 at the start of the content to 1 at its end.</summary>
    public float Position
    {
        get => Range > 0 ? scrolled / Range : 0;
        set => (scrolled, velocity) = (value * Range, 0);
    }

    internal bool IsHeld { get; set; }

    float Excess => (Content.Rect.Extent - Object.Rect.Extent)[Horizontal ? 0 : 1];
    float Range => MathF.Max(0, Excess);

    protected override void OnPresent()
    {
        var seconds = MathF.Max(Time.UnscaledDelta, 1e-4f);
        if (IsHeld)
            velocity = float.Lerp(velocity, dragged / seconds, 0.5f);
        else
            velocity = Inertia ? velocity * MathF.Pow(DecelerationRate, seconds) : 0;

        scrolled = Math.Clamp(scrolled + dragged + (IsHeld ? 0 : velocity * seconds), 0, Range);
        dragged = 0;
        var shift = CentersShortContent && Excess < 0 ? Excess / 2 : scrolled;
        Content.LocalPosition = Horizontal ? new Vector3(-shift, 0, 0) : new Vector3(0, shift, 0);
    }

    internal void Drag(Vector2 delta) => dragged += Horizontal ? -delta.X : delta.Y;

    internal void Wheel(float notches) => (dragged, velocity) = (dragged - notches * WheelStep, 0);
}
