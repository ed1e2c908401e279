using Pelko.Desktop;
using Pelko.Harness;

namespace Pelko.Tools;

/// <summary>Takes the pictures of one topic with the real renderer.</summary>
public sealed class Studio(OffscreenView view, TestSetup setup, string folder, string topic, string only)
{
    /// <summary>What to start a game with, so that it has the size that was asked for.</summary>
    public TestSetup Setup => setup with { Clock = new() };

    /// <summary>Whether a picture was asked for; a script may skip the way to one that was not.</summary>
    public bool Wants(string name) => $"{topic}-{name}".StartsWith(only, StringComparison.OrdinalIgnoreCase);

    /// <summary>Saves the frame that the current game last stepped.</summary>
    public void Take(string name)
    {
        if (!Wants(name))
            return;
        var path = Path.Combine(folder, $"{topic}-{name}.png");
        view.Draw(Runtime.Current).Capture().SavePng(path);
        Console.WriteLine($"{path} ({view.Renderer.DrawCalls} draw calls)");
    }
}
