namespace Pelko.Tools;

/// <summary>
/// Plays the game to the moments worth a picture. Every such class is found by itself, and its name gives
/// the topic: the pictures of BoardShots are board-NAME.png.
/// </summary>
public interface IShotScript
{
    void Run(Studio studio);
}
