/*
 * Appends each event as one JSON object per line to a file named after its back end in the
 * device's data folder. The static properties fetch the three journals from a holder kept by the
 * current runtime, which also disposes of them together.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quorbel.Analytics;

/// <summary>Stands in for an analytics back end: JSON lines in a bounded file, which never leave the machine.</summary>
public sealed class AnalyticsJournal : IDisposable
{
    /// <summary>
    /// Null members are left out of the line at each depth: Write("init") gives only at and type,
    /// and a progression without a score has no score member.
    /// </summary>
    static readonly JsonSerializerOptions Json = new()
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    };

    readonly BoundedFile file;

    AnalyticsJournal(string backEnd)
    {
        FilePath = Path.Combine(Device.DataFolder, $"analytics-{backEnd}.jsonl");
        file = new BoundedFile(FilePath);
    }

    public static AnalyticsJournal Stats => Runtime.Local<Journals>().Stats;
    public static AnalyticsJournal Engine => Runtime.Local<Journals>().Engine;
    public static AnalyticsJournal Attribution => Runtime.Local<Journals>().Attribution;

    public string FilePath { get; }

    /// <summary>
    /// Because data is declared as object, the serializer goes by its runtime type, so the members
    /// of an anonymous object are written.
    /// </summary>
    public void Write(string type, object? data = null) =>
        file.AppendLine(
            JsonSerializer.Serialize(
                new
                {
                    at = Device.Clock.GetUtcNow(),
                    type,
                    data,
                },
                Json
            )
        );

    public void Dispose() => file.Dispose();

    /// <summary>
    /// Creating this holder opens all three journals, whichever one was asked for.
    /// </summary>
    sealed class Journals : IDisposable
    {
        public AnalyticsJournal Stats { get; } = new("stats");
        public AnalyticsJournal Engine { get; } = new("engine");
        public AnalyticsJournal Attribution { get; } = new("attribution");

        public void Dispose()
        {
            Stats.Dispose();
            Engine.Dispose();
            Attribution.Dispose();
        }
    }
}
