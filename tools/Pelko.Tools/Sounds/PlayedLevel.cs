using Pelko.Art;
using Pelko.Harness;

namespace Pelko.Tools;

/// <summary>
/// What the speakers play while a level is opened from the home screen, solved at a player's pace, won and
/// followed by its bonus run: through the headless host and the real mixer, once whole, once the music alone
/// and once the effects alone. The runs are seeded alike, so the three keep time with each other.
/// </summary>
public sealed class PlayedLevel
{
    /// <summary>How long a player looks at the board between two moves.</summary>
    const float Thought = 0.7f;

    PlayedLevel(int level) => Level = level;

    public int Level { get; }

    /// <summary>One channel of each; the mixer plays the same on both.</summary>
    public float[] Mix { get; private set; } = [];
    public float[] Music { get; private set; } = [];
    public float[] Effects { get; private set; } = [];

    /// <summary>The effects as they started.</summary>
    public List<Cue> Cues { get; } = [];

    /// <summary>In samples: from the rebuild of the board until the cover has opened on it.</summary>
    public (int From, int To) Shut { get; private set; }

    /// <summary>A clip that began to sound, at its sample of the recording, with the volume and pitch it was given.</summary>
    public readonly record struct Cue(int Start, string Name, AudioClip Clip, float Volume, float Pitch);

    public static PlayedLevel Record(int level)
    {
        var played = new PlayedLevel(level);
        played.Mix = played.Run(_ => { }, listen: true);
        played.Music = played.Run(_ => Audio.EffectsMuted = true, listen: false);
        played.Effects = played.Run(
            _ =>
            {
                foreach (var track in World.Get<SoundManager>().audios.Where(audio => audio.source.IsMusic))
                    track.source.Mute = true;
            },
            listen: false
        );
        return played;
    }

    float[] Run(Action<TestGame> silence, bool listen)
    {
        using var game = TestGame.Start(
            new() { Prepare = runtime => runtime.Mixer.Output = MixerOutput.Offline }
        );
        silence(game);
        List<float> heard = [];
        var stereo = new float[2 * (int)(AudioClip.SampleRate / game.FrameRate)];
        List<AudioSource> started = [];
        game.Runtime.Mixer.Played += source =>
        {
            if (!source.IsMusic)
                started.Add(source);
        };
        var shutFrom = -1;
        game.AfterStep = () =>
        {
            // Read once the frame is over: a source is often given its pitch after it is told to play.
            if (listen)
                foreach (var source in started)
                    Cues.Add(
                        new(
                            heard.Count + (int)(source.Delay * AudioClip.SampleRate),
                            SoundCatalogue.NameOf(source.Clip!),
                            source.Clip!,
                            source.Volume,
                            source.Pitch
                        )
                    );
            started.Clear();
            if (listen && shutFrom >= 0 && !World.Get<AnimationLoaderRenderer>().m_content.Active)
                (Shut, shutFrom) = ((shutFrom, heard.Count), -1);
            game.Runtime.Mixer.Mix(stereo);
            for (var i = 0; i < stereo.Length; i += 2)
                heard.Add(stereo[i]);
        };

        game.Wait(3);
        using (
            LevelManager
                .LevelObserver.Where(phase => phase == eLoading.start)
                .Subscribe(_ => shutFrom = heard.Count)
        )
            game.OpenLevel(Level);
        foreach (var move in MovementReader.StringToMovement(LevelManager.Instance.GetCompletionMovement()))
        {
            if (game.IsWon)
                break;
            HeroPuppet.Play(move);
            game.Settle();
            game.Wait(Thought);
        }
        game.WaitUntil(() => MainDux.State.panel.type == Panel.Type.success, seconds: 60);
        game.Wait(4);
        return [.. heard];
    }
}

/// <summary>Every clip of the game, by name.</summary>
public static class SoundCatalogue
{
    public static IReadOnlyList<(string Name, AudioClip Clip)> Clips { get; } =
    [
        .. typeof(Sounds)
            .GetFields()
            .SelectMany(field =>
                field.GetValue(null) switch
                {
                    AudioClip clip => [(field.Name, clip)],
                    IReadOnlyList<AudioClip> clips => clips.Select(
                        (clip, i) => ($"{field.Name}{i + 1}", clip)
                    ),
                    _ => [],
                }
            ),
    ];

    public static IEnumerable<(string Name, AudioClip Clip)> Music =>
        Clips.Where(clip => clip.Clip == Sounds.MenuMusic || clip.Clip == Sounds.GameMusic);

    public static IEnumerable<(string Name, AudioClip Clip)> Effects => Clips.Except(Music);

    public static string NameOf(AudioClip clip) =>
        Clips.FirstOrDefault(entry => entry.Clip == clip).Name ?? "?";

    public static float[] Levels(AudioClip clip) =>
        [.. clip.Samples.Select(sample => sample / AudioClip.FullScale)];
}
