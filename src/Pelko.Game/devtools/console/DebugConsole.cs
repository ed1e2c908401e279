using System.Security.Cryptography;
using System.Text;

namespace Quorbel;

/// <summary>The console's core: the device check, its buttons and its block of live text.</summary>
public sealed class DebugConsole(
    IEnumerable<string> deviceIds,
    SceneObject m_buttonTr,
    Template m_buttonPreafb,
    Label m_text
)
{
    readonly List<Func<string>> m_textWriter = [];

    public bool active { get; } = DisplayConsole(deviceIds);

    /// <summary>What "devDevices" lists a device by.</summary>
    public static string Digest(string deviceId) =>
        Convert.ToHexString(SHA1.HashData(Encoding.ASCII.GetBytes(deviceId)));

    /// <summary>Whether this device is one of the listed ones.</summary>
    public static bool DisplayConsole(IEnumerable<string> deviceIds)
    {
        var digest = Digest(Device.Id);

        // The identifier itself keys the save's row check, so only its digest is ever logged.
        Ybl.SetLevel("Console", Ybl.Level.error).Debug("YB-DeviceID: {0}", digest);
        return deviceIds.Contains(digest);
    }

    public void AddButton(string label, Color color, Action action)
    {
        var button = m_buttonPreafb().Spawn(m_buttonTr);
        button.Name = button.FindBelow<Label>()[0].Text = label;
        button.Get<Image>().Color = color.WithAlpha(0.5f);
        UIUtil.GetClickObserver(button, action);
    }

    public void AddText(Func<string> line) => m_textWriter.Add(line);

    public void UpdateText() => m_text.Text = string.Join('\n', m_textWriter.Select(line => line()));
}
