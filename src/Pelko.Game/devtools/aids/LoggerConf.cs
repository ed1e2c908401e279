namespace Pelko.DevTools;

/// <summary>Asks for levels of named loggers when the scene starts.</summary>
public sealed class LoggerConf : Component
{
    public required Config[] m_configs { get; init; }

    protected override void OnStart()
    {
        foreach (var (name, level) in m_configs)
            Ybl.SetLevel(name, level);
    }

    public readonly record struct Config(string name, Ybl.Level level);
}
