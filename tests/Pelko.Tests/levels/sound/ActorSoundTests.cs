/*
 * Plays short levels and checks which clips start, by listening to the mixer's Played event or by
 * looking for sources that still play. Handlers are attached once the first board stands, so its
 * own set-up is not recorded.
 */
using Pelko.Art;

namespace Pelko.Tests.Levels;

/// <summary>What the hero and the pieces sound like in a played level.</summary>
public class ActorSoundTests
{
    [Fact]
    public void AWalkAndAPushEachStartAndStopOnce()
    {
        using var game = TestGame.WithBoard("P000C000/T000000T/.M d");
        List<AudioClip?> played = [];
        game.Runtime.Mixer.Played += source => played.Add(source.Clip);
        AudioClip[] startsAndStops =
        [
            Sounds.WalkStart,
            Sounds.WalkStop,
            Sounds.CylinderSlide,
            Sounds.CylinderStop,
        ];

        // Column 3 is the cell just left of the cylinder in column 4, so the push that follows can
        // move it.
        game.Walk(3, 1);
        game.Wait(0.5f);
        game.Push(GridPos.right);
        game.Wait(0.5f);

        // Filtering keeps the order and any repeats, so a clip that starts twice fails as well.
        Assert.Equal(startsAndStops, played.Where(startsAndStops.Contains));
        Assert.Contains(played, Sounds.Footsteps.Contains);
    }

    [Fact]
    public void AGiftRingsOnAfterItIsGone()
    {
        using var game = TestGame.WithBoard("PG0C0TT/:G bomb,9/.M d");

        game.Walk(1, 0);
        // Three frames suffice to remove the gift but not to end its clip, so the sound must come
        // from a source that outlives it.
        game.Step(3);

        Assert.Empty(World.FindAll<GiftOnGrid>());
        Assert.Contains(
            World.FindAll<AudioSource>(),
            source => source.Clip == Sounds.Gift && source.IsPlaying
        );
    }

    [Fact]
    public void NothingIsHeardOfABoardBeingSetUpUnderTheCover()
    {
        using var game = TestGame.WithBoard("PCE0T/0S0T0/:E 1/.M d");
        List<AudioClip?> heard = [];
        game.Runtime.Mixer.Played += source =>
        {
            if (!source.IsMusic)
                heard.Add(source.Clip);
        };

        // Opening the level again builds the same pieces, this time with the listener attached.
        game.OpenLevel(TestGame.BoardLevel);
        Assert.Empty(heard);

        // The board itself is not hushed.
        game.Walk(0, 0);
        Assert.Contains(heard, Sounds.Footsteps.Contains);
    }
}
