/*
 * Checks soundtracks, settings and effects by the samples that the game really mixes. The mixer
 * runs offline, so no sound is produced until Listen asks for it: it steps the game by a frame,
 * mixes that frame's length and collects the left channel. Time passes in these tests only through
 * Listen, Loudest, Toggle and the game's own steps, which keeps fades and samples together. Each
 * test gets its own game, since xUnit creates the class anew.
 */
using Cue = Pelko.Levels.SoundManager.Type;

namespace Pelko.Tests.Levels;

/// <summary>Listens to the mix of the real game.</summary>
public sealed class GameSoundTests : IDisposable
{
    readonly TestGame game = TestGame.Start(
        new() { Prepare = runtime => runtime.Mixer.Output = MixerOutput.Offline }
    );

    /// <summary>
    /// These are looked up at each use, so they also reach the new manager after a restart.
    /// </summary>
    static SoundManager Manager => World.Get<SoundManager>();
    static AudioSource Menu => Manager.FindByType(Cue.soundtrack_menu)!.source;
    static AudioSource InGame => Manager.FindByType(Cue.soundtrack_in_game)!.source;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ThePanelPicksTheSoundtrackAndOneFadesIntoTheOther()
    {
        Open(Panel.Type.home);
        Assert.True(Loudest(2.5f) > 0.02f);
        Assert.Equal((true, 1f, false), (Menu.IsPlaying, Menu.Volume, InGame.IsPlaying));

        Open(Panel.Type.HUD);
        // Halfway through the fade both tracks must be audible, which rules out a hard cut.
        Listen(0.5f);
        Assert.All([Menu, InGame], track => Assert.InRange(track.Volume, 0.1f, 0.9f));
        Listen(1);
        Assert.Equal((false, true, 1f), (Menu.IsPlaying, InGame.IsPlaying, InGame.Volume));

        // Attached only now, since the in-game track has already started. The panels that follow
        // must leave it running, and any new start of music fails here.
        game.Runtime.Mixer.Played += source => Assert.False(source.IsMusic, "The music started over.");
        foreach (var panel in new[] { Panel.Type.showLevel, Panel.Type.empty, Panel.Type.HUD })
        {
            Open(panel);
            Listen(0.2f);
        }
    }

    [Fact]
    public void ASoundtrackThatReturnsDuringItsFadeOutPlaysOn()
    {
        Open(Panel.Type.HUD);
        Listen(2.5f);

        Open(Panel.Type.home);
        Listen(0.2f);
        // The menu track is caught early in its fade-in. When the other soundtrack returns, it
        // must turn back from this volume; a jump to full volume would exceed the factor of 1.5.
        var reached = Menu.Volume;
        Open(Panel.Type.HUD);
        Listen(0.1f);
        Assert.InRange(Menu.Volume, 0, reached * 1.5f);

        Listen(2);
        Assert.Equal((false, true, 1f), (Menu.IsPlaying, InGame.IsPlaying, InGame.Volume));
    }

    [Fact]
    public void MusicOffPausesEverythingAndIsHeededFromTheNextStart()
    {
        Listen(2.5f);
        Toggle(Settings.Type.music);
        SoundManager.DirectPlay(Cue.sfx_finish);
        Assert.Equal(0, Loudest(1));

        // The setting has to be stored, as the restarted game must be silent from its first
        // sample.
        game.Restart();
        SoundManager.DirectPlay(Cue.sfx_finish);
        Assert.Equal(0, Loudest(2.5f));

        Toggle(Settings.Type.music);
        Assert.True(Loudest(1) > 0.02f);
    }

    [Fact]
    public void FxOffSilencesEffectsOnly()
    {
        Toggle(Settings.Type.fx);
        SoundManager.DirectPlay(Cue.sfx_button);
        // Total silence is possible here because the music is not yet audible 0.4 s after the
        // start. The longer listen that follows does reach it.
        Assert.Equal(0, Loudest(0.3f));

        Assert.True(Loudest(2.5f) > 0.02f, "The music should play on.");

        // With both tracks muted, what is heard can only be the button.
        Menu.Mute = InGame.Mute = true;
        Toggle(Settings.Type.fx);
        SoundManager.DirectPlay(Cue.sfx_button);
        Assert.True(Loudest(0.3f) > 0.1f);
    }

    [Fact]
    public void EveryCueSoundsOverTheMusicWithHeadroomAndWithoutJumps()
    {
        var mix = Listen(2.5f);
        // The filter relies on the order of the enum, where the soundtracks come before
        // sfx_button.
        foreach (var cue in Enum.GetValues<Cue>().Where(cue => cue >= Cue.sfx_button))
        {
            // Played twice, so that the second cuts the first off at its loudest.
            SoundManager.DirectPlay(cue);
            mix.AddRange(Listen(0.05f));
            SoundManager.DirectPlay(cue);
            Assert.True(Manager.FindByType(cue)!.source is { IsPlaying: true, Loop: false });

            // Long enough for most of it to ring out: a heap of rewards at once is no ordinary play.
            mix.AddRange(Listen(2));
        }

        // The lower bound guards against a mix that is too quiet, the upper one leaves headroom
        // below full scale at 1.
        Assert.InRange(mix.Max(MathF.Abs), 0.3f, 0.8f);
        // A click leaps; the highest partial of a bell, balanced by loudness, comes to about a fifth of the peak.
        Assert.InRange(mix.Zip(mix.Skip(1), (a, b) => MathF.Abs(a - b)).Max(), 0, 0.2f);
    }

    static void Open(Panel.Type panel) => MainDux.Dispatch(PanelReducer.ActionCreator.openPanel(panel));

    void Toggle(Settings.Type setting)
    {
        MainDux.Dispatch(SettingsReducer.ActionCreator.toggle(setting));
        // The short listen lets the change take effect, and its samples are dropped so that they
        // do not count in the next check.
        Listen(0.1f);
    }

    float Loudest(float seconds) => Listen(seconds).Max(MathF.Abs);

    /// <summary>Runs the game and returns the left channel of what it played.</summary>
    List<float> Listen(float seconds)
    {
        List<float> heard = [];
        // Holds one frame of interleaved stereo. A sample rate of 48,000 at 60 frames a second,
        // for example, would need 800 pairs, or 1,600 values.
        var stereo = new float[2 * (int)(AudioClip.SampleRate / game.FrameRate)];
        // Whole frames are collected, so the result can be slightly longer than asked.
        while (heard.Count < seconds * AudioClip.SampleRate)
        {
            game.Step();
            game.Runtime.Mixer.Mix(stereo);
            heard.AddRange(stereo.Where((_, i) => i % 2 == 0));
        }
        return heard;
    }
}
