namespace Pelko.App;

/// <summary>Hosts routines that must outlive the object that asked for them.</summary>
public sealed class YbCoroutine : Singleton<YbCoroutine>
{
    public static void Run(IEnumerable<Wait> routine) => Instance.StartRoutine(routine);
}
