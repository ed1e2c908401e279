namespace Pelko.Desktop;

/// <summary>The game cannot run here. The message is one line, written for the player.</summary>
public sealed class StartupException(string message) : Exception(message.ReplaceLineEndings(" "));
