using static SDL.SDL3;

namespace Pelko.Desktop;

/// <summary>
/// The system's own box for a message, for a player who started the game from an icon and sees no terminal.
/// </summary>
static unsafe class MessageBox
{
    public const string Title = "Mr. Pelko cannot start";

    /// <summary>Shows the message until it is closed; where there is no display, does nothing.</summary>
    public static void Show(string message)
    {
        var hasDisplay =
            !OperatingSystem.IsLinux()
            || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
        if (hasDisplay)
            SDL_ShowSimpleMessageBox(SDL.SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, message, null);
    }
}
