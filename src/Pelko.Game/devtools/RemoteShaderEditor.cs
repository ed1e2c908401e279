using System.Globalization;

namespace Pelko.DevTools;

/// <summary>
/// Tunes the material of the renderer beside it from a document that a developer's machine serves. Each
/// line is a type ("float", "int" or "color"), a property and a value, parted by blanks; numbers are written
/// as in code, with a point, whatever the device's language.
/// </summary>
public sealed class RemoteShaderEditor : Component
{
    const int DefaultPort = 9080;

    /// <summary>A document is a few lines: an answer longer than this is not one, and is dropped unread.</summary>
    public const int MaxDocumentBytes = 64 * 1024;

    readonly HttpClient client = new()
    {
        Timeout = TimeSpan.FromSeconds(3),
        MaxResponseContentBufferSize = MaxDocumentBytes,
    };

    /// <summary>The kinds of failure told since the last answer that applied whole, so that each is told once.</summary>
    readonly HashSet<string> reported = [];
    Material? ownMaterial;
    bool isAsking;

    /// <summary>A host name, followed by a port when that is not 9080.</summary>
    public required string address { get; init; }
    public string routName { get; init; } = "index";

    /// <summary>The renderer's own copy, so that others sharing the original are left alone.</summary>
    Material? Material
    {
        get
        {
            var r = Get<MeshRenderer>();
            if (r.Material is { } shared && shared != ownMaterial)
                r.Materials = [ownMaterial = shared.Copy(), .. r.Materials[1..]];
            return ownMaterial;
        }
    }

    protected override void OnStart()
    {
        var document = new Uri(
            $"http://{address}{(address.Contains(':') ? "" : $":{DefaultPort}")}/{Uri.EscapeDataString(routName)}.json"
        );
        var runtime = Runtime.Current;
        Every(1, Ask);

        // A slow machine is asked again only once it has answered or the request has timed out.
        void Ask()
        {
            if (isAsking)
                return;
            isAsking = true;
            client.GetStringAsync(document).ContinueWith(response => runtime.Post(() => Receive(response)));
        }
    }

    protected override void OnDestroy() => client.Dispose();

    void Receive(Task<string> response)
    {
        isAsking = false;
        if (IsDestroyed)
            return;
        if (!response.IsCompletedSuccessfully)
        {
            // A request that times out is cancelled, and so carries no error of its own.
            var failure = response.Exception?.GetBaseException() is { } error
                ? error.Message
                : $"no answer within {client.Timeout.TotalSeconds:0} seconds.";
            Report(failure, $"{routName}.json cannot be read: {failure}");
            return;
        }

        var isWhole = true;
        foreach (var line in response.Result.Split('\n'))
        {
            if (string.IsNullOrWhiteSpace(line))
                continue;
            try
            {
                Apply(line.TrimEnd('\r').Split(' '));
            }
            catch (FormatException error)
            {
                isWhole = false;
                Report(error.Message, $"\"{Shortened(line.TrimEnd('\r'))}\" is skipped: {error.Message}");
            }
        }
        if (isWhole)
            reported.Clear();
    }

    void Apply(string[] fields)
    {
        if (fields is not [var type, var property, var value, ..])
            throw new FormatException("A line is a type, a property and a value.");
        if (type == "float")
            Material?.SetFloat(property, Float(value));
        else if (type == "int")
            Material?.SetFloat(property, Int(value));
        else if (type == "color" && Color.TryParse(value.Trim(), out var color))
            Material?.SetColor(property, color);
    }

    // Each failure's message names its kind, and so holds nothing of the line.
    static float Float(string value) =>
        !float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            ? throw new FormatException("A number is written as in code, with a point.")
        : !float.IsFinite(number) ? throw new FormatException("A number must be finite.")
        : number;

    static int Int(string value) =>
        StoredText.TryInteger<int>(value)
        ?? throw new FormatException("A whole number is written in digits.");

    /// <summary>Each kind of failure is told once, with the first words that showed it, until an answer applies whole.</summary>
    void Report(string kind, string failure)
    {
        // What the server sends reaches the terminal, where a control character would be obeyed rather than shown.
        if (reported.Add(kind))
            Log.Warning($"Material tuning: {Escaped(failure)}");
    }

    static string Escaped(string text) =>
        string.Concat(text.Select(it => char.IsControl(it) ? $@"\u{(int)it:X4}" : it.ToString()));

    static string Shortened(string line) => line.Length <= 80 ? line : $"{line[..80]}…";
}
