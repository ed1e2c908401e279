using System.Globalization;

namespace Pelko.App;

/// <summary>A named logger. Callers test a level before they build a message for it.</summary>
public sealed class Ybl
{
    public const string FORMAT = ">>->[{0}]_[{1}] :> {2}";

    readonly string m_prefix;
    Level m_level = Level.error;

    Ybl(string prefix) => m_prefix = prefix;

    public enum Level
    {
        suppress,
        error,
        warning,
        debug,
        verbose,
    }

    public bool v => m_level > Level.debug;
    public bool d => m_level > Level.warning;
    public bool w => m_level > Level.error;
    public bool e => m_level != Level.suppress;

    static Dictionary<string, Ybl> s_dic => Runtime.Local<Dictionary<string, Ybl>>();

    public static Ybl Get(string prefix) =>
        s_dic.TryGetValue(prefix, out var logger) ? logger : s_dic[prefix] = new Ybl(prefix);

    public static Ybl SetLevel(string prefix, Level level) => Get(prefix).SetLevel(level);

    /// <summary>The game ships quiet: whatever is asked for, a logger stays at <see cref="Level.error"/>.</summary>
    public Ybl SetLevel(Level level)
    {
        m_level = Level.error;
        return this;
    }

    /// <summary>A verbose line; its detail is turned into text only when the line is wanted.</summary>
    public void Trace<T>(string message, T detail)
    {
        if (v)
            _v($"{message}{detail}");
    }

    public void Trace(string message) => Trace(message, "");

    /// <summary>A debug line, which is formatted only when it is wanted.</summary>
    public void Debug(string format, params object?[] data)
    {
        if (d)
            _d(format, data);
    }

    public void _v(string message) => Log.Info(Line("verbose", message));

    public void _d(string message) => Log.Info(Line("debug", message));

    public void _d(string message, params object?[] data) =>
        _d(string.Format(CultureInfo.InvariantCulture, message, data));

    public void _w(string message) => Log.Warning(Line("warrning", message));

    public void _e(string message) => Log.Error(Line("error", message));

    string Line(string level, string message) => string.Format(FORMAT, level, m_prefix, message);
}
