using System.Buffers.Binary;
using System.Diagnostics;
using System.Runtime.InteropServices;
using Pelko.Desktop;

namespace Pelko.Tools;

/// <summary>A private X server, with a real pointer to move and a screen to photograph.</summary>
public sealed class VirtualScreen : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("pelko-screen-");
    readonly Process server;
    readonly int height;

    public VirtualScreen(PixelSize size)
    {
        height = size.Height;
        string[] options = ["-displayfd", "1", "-nolisten", "tcp", "-noreset", "-nocursor"];
        server = Process.Start(
            new ProcessStartInfo(
                "Xvfb",
                [.. options, "-screen", "0", $"{size}x24", "-fbdir", folder.FullName]
            )
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }
        )!;
        // The server names its display once it takes connections.
        Display =
            ":"
            + (server.StandardOutput.ReadLine() ?? throw new IOException(server.StandardError.ReadToEnd()));
        server.BeginErrorReadLine();
    }

    public string Display { get; }

    /// <summary>Runs an xdotool command, such as "mousemove 10 20 click 1", and returns what it prints.</summary>
    public string Send(string command)
    {
        using var tool = Process.Start(
            new ProcessStartInfo("xdotool", command)
            {
                Environment = { ["DISPLAY"] = Display },
                RedirectStandardOutput = true,
            }
        )!;
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output.Trim();
    }

    /// <summary>Points start at the bottom left, like the game's.</summary>
    public void Click(Vector2 point) => Send($"{MoveTo(point)} click 1");

    public void Drag(Vector2 from, Vector2 to) =>
        Send($"{MoveTo(from)} mousedown 1 {MoveTo((from + to) / 2)} sleep 0.1 {MoveTo(to)} mouseup 1");

    public Picture Capture()
    {
        // The server keeps its screen in an XWD file: a big-endian header, a colour table, then the pixels.
        var file = File.ReadAllBytes(Path.Combine(folder.FullName, "Xvfb_screen0"));
        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(index * 4));
        var pixels = file.AsSpan(Field(0) + Field(19) * 12);
        return new(new(Field(4), Field(5)), MemoryMarshal.Cast<byte, uint>(pixels).ToArray());
    }

    public void Dispose()
    {
        server.Terminate();
        server.WaitForExit();
        server.Dispose();
        folder.Delete(recursive: true);
    }

    string MoveTo(Vector2 point) => $"mousemove {(int)point.X} {height - (int)point.Y}";
}
