namespace Pelko.Services;

/// <summary>What the buttons about the terms of use do.</summary>
public static class YbTermDispatcher
{
    public static void OpenTerm() => YbTermService.Instance.OpenTerm();

    public static void Accept() => YbTermService.Instance.Accept();
}
