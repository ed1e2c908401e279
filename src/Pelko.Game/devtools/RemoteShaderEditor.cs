namespace Pelko.DevTools;

/// <summary>
/// Tunes the material of the renderer beside it from a document that a developer's machine serves. Each
/// line is a type ("float", "int" or "color"), a property and a value, parted by blanks.
/// </summary>
public sealed class RemoteShaderEditor : Component
{
    const int DefaultPort = 9080;

    readonly HttpClient client = new() { Timeout = TimeSpan.FromSeconds(3) };
    Material? ownMaterial;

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
        Every(
            1,
            () =>
                client
                    .GetStringAsync(document)
                    .ContinueWith(response => runtime.Post(() => Receive(response)))
        );
    }

    protected override void OnDestroy() => client.Dispose();

    void Receive(Task<string> response)
    {
        if (IsDestroyed)
            return;
        try
        {
            foreach (
                var line in response
                    .GetAwaiter()
                    .GetResult()
                    .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            )
                Apply(line.Split(' '));
        }
        catch (Exception error)
        {
            Log.Info(error.ToString());
        }
    }

    void Apply(string[] fields)
    {
        var (type, property, value) = (fields[0], fields[1], fields[2]);
        if (type == "float")
            Material?.SetFloat(property, float.Parse(value));
        else if (type == "int")
            Material?.SetFloat(property, int.Parse(value));
        else if (type == "color" && Color.TryParse(value.Trim(), out var color))
            Material?.SetColor(property, color);
    }
}
