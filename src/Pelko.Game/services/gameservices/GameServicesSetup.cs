namespace Pelko.Services;

/// <summary>What a host may provide about the game services.</summary>
public sealed class GameServicesSetup
{
    /// <summary>Data folders that share this folder are devices of one player. By default it is inside the data folder.</summary>
    public string? Folder { get; init; }

    /// <summary>The operations that are made to fail.</summary>
    public GameServiceOperation Failing { get; set; }

    /// <summary>The operations that are carried out but never answered, as when the game is killed first.</summary>
    public GameServiceOperation Unanswered { get; set; }
}

/// <summary>What the game services can be asked to do.</summary>
[Flags]
public enum GameServiceOperation
{
    None = 0,
    SignIn = 1,
    Open = 2,
    Read = 4,
    Write = 8,
}
