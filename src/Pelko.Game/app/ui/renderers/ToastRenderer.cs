/*
 * Toasts from the store go onto a stack, and ShowNext takes one off when none is on screen. Each
 * slides in, waits and slides out, then Finish frees the screen and calls ShowNext again, until
 * the stack is empty.
 */
namespace Pelko.App;

/// <summary>Slides toasts in and out one by one, the newest first.</summary>
public sealed class ToastRenderer : Component
{
    readonly Stack<Toast> stackToast = new();
    Vector3 startPosition;
    bool isShowing;

    public required SceneObject toast { get; init; }
    public required Image iconImage { get; init; }
    public required Label message { get; init; }

    /// <summary>How far from its resting place the toast comes.</summary>
    public required Vector3 showPosition { get; init; }
    public required float animationDuration { get; init; }
    public required float showDuration { get; init; }

    protected override void OnStart()
    {
        // Slide adds its offsets to this resting place, so it must be read before any movement.
        startPosition = toast.LocalPosition;
        toast.Active = false;
        MainDux.Watch(state => state.toast).Skip(1).Subscribe(Enqueue).Until(Destroyed);
    }

    void Enqueue(Toast next)
    {
        stackToast.Push(next);
        ShowNext();
    }

    void ShowNext()
    {
        // A toast on screen is not interrupted. If B and then C arrive while A shows, C follows A,
        // and B comes last.
        if (isShowing || !stackToast.TryPop(out var next))
            return;
        isShowing = toast.Active = true;
        iconImage.Sprite = next.icon;
        iconImage.Enabled = next.icon is not null;
        message.Text = next.message ?? "";
        Slide(
            Vector3.Zero,
            showPosition,
            () => AfterUnscaled(showDuration, () => Slide(showPosition, Vector3.Zero, Finish))
        );
    }

    void Finish()
    {
        // The flag must be cleared first, or ShowNext would return at once and the waiting toasts
        // would stay on the stack.
        isShowing = toast.Active = false;
        ShowNext();
    }

    void Slide(Vector3 from, Vector3 to, Action done) =>
        Animate(
            from,
            to,
            animationDuration,
            Ease.CubicIn,
            offset => toast.LocalPosition = startPosition + offset,
            done,
            key: "toast"
        );
}
