/*
 * Checks when FootstepAudio plays a step and at which pitch, mostly with a bare object that is
 * moved by hand between frames. Walker wires two sources and fixed settings, so results can be
 * calculated; one test uses a real level to check the tuning of the game itself. A HeadlessHost or
 * TestGame must be running before the walker is spawned.
 */
using Pelko.Art;

namespace Pelko.Tests.Levels;

/// <summary>The pacing and the pitch of footsteps.</summary>
public class FootstepAudioTests
{
    [Theory]
    [InlineData(0.125f)]
    [InlineData(0.5f)]
    public void StepsAlternateAndArePacedByDistanceWhateverTheSpeed(float perFrame)
    {
        using var host = new HeadlessHost();
        var (walker, a, b) = Walker(pauseBetweenSound: new(1, 1, 0.5f));
        List<AudioSource> played = [];
        host.Runtime.Mixer.Played += played.Add;

        // A second of standing still must not trigger a step, and neither may the second after the
        // walk.
        host.Wait(1);
        Assert.Empty(played);

        // Both strides are exact binary fractions, so the walker stops at exactly 5, after 40
        // frames or after 10. A fourfold speed must still give the same three steps.
        while (walker.Position.X < 5)
        {
            walker.Position += new Vector3(perFrame, 0, 0);
            host.Step();
        }
        host.Wait(1);
        Assert.Equal([b, a, b], played);
    }

    [Fact]
    public void AnOrdinaryWalkPlaysTheStepsWithinASemitoneOfTheirNotes()
    {
        using var game = TestGame.WithBoard("P000C000/T000000T/.M d");
        var footsteps = World.Get<FootstepAudio>();
        List<double> semitones = [];
        game.AfterStep = () =>
        {
            // The logarithm turns a pitch factor into semitones: 1 gives 0 and 2 gives 12. The
            // allowed range of one semitone either way is a factor of about 0.944 to 1.059.
            foreach (var source in new[] { footsteps.m_audioSourceA, footsteps.m_audioSourceB })
                if (source.IsPlaying)
                    semitones.Add(12 * Math.Log2(source.Pitch));
        };

        // Three cells, the walk that levels ask for most.
        game.Walk(3, 1);
        game.Wait(0.5f);

        Assert.NotEmpty(semitones);
        Assert.All(semitones, offset => Assert.InRange(offset, -1, 1));
    }

    [Fact]
    public void AJumpThroughATeleporterKeepsThePitchOfTheWalk()
    {
        using var host = new HeadlessHost();
        var (walker, a, b) = Walker(pauseBetweenSound: new(0.3f, 0.3f, 1));
        List<float> pitches = [];

        // At 60 frames a second a stride of 0.2 is a speed of 12, and 12 times 0.05 gives the
        // pitch of 0.6. Taken as walking, the jump of 6 would give a pitch of 18.
        foreach (var stride in new[] { 0.2f, 0.2f, 0.2f, 6, 0.2f, 0.2f, 0.2f })
        {
            walker.Position += new Vector3(stride, 0, 0);
            host.Step();
            pitches.AddRange([
                .. new[] { a, b }.Where(source => source.IsPlaying).Select(source => source.Pitch),
            ]);
        }

        // Without this the next check would pass on an empty list.
        Assert.NotEmpty(pitches);
        Assert.All(pitches, pitch => Assert.Equal(0.6f, pitch, 0.01f));
    }

    /// <summary>A walker whose steps have no random spread: their pitch is the speed times 0.05.</summary>
    static (SceneObject Walker, AudioSource A, AudioSource B) Walker(Vector3 pauseBetweenSound)
    {
        AudioSource a = new(),
            b = new();
        var walker = new SceneObject();
        var footsteps = new FootstepAudio
        {
            m_movingTr = walker,
            m_audioSourceA = a,
            m_audioSourceB = b,
            m_audioClips = Sounds.Footsteps,
            m_pitch = new(1, 1, 0.05f),
            m_pauseBetweenSound = pauseBetweenSound,
        };
        walker.With(a, b, footsteps).Spawn();
        return (walker, a, b);
    }
}
