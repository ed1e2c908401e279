namespace Pelko.Levels;

/// <summary>The vibrator's two short pulses, played only when the player has haptics on.</summary>
public static class Taptic
{
    public static bool IsOn => MainDux.State.settings.tapticOn;

    public static void Pop()
    {
        if (IsOn)
            Device.Haptics.Pop();
    }

    public static void Peek()
    {
        if (IsOn)
            Device.Haptics.Peek();
    }
}
