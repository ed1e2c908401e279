namespace Pelko.Tests.Desktop;

/// <summary>A test that needs a virtual screen or GL without a display, which only Linux offers.</summary>
sealed class LinuxFactAttribute : FactAttribute
{
    public static readonly string? SkipReason = OperatingSystem.IsLinux() ? null : "Runs on Linux only.";

    public LinuxFactAttribute() => Skip = SkipReason;
}

/// <inheritdoc cref="LinuxFactAttribute"/>
sealed class LinuxTheoryAttribute : TheoryAttribute
{
    public LinuxTheoryAttribute() => Skip = LinuxFactAttribute.SkipReason;
}
