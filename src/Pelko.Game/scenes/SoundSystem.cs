/*
 * Builds one object with the sound manager, the component that drives its soundtrack, and a
 * separate source for the gift sound. Cues go through the manager's catalogue, while PlayGift
 * finds the manager in the world and plays the separate source directly. It therefore needs the
 * composed object to exist.
 */
using Pelko.Art;
using Cue = Pelko.Levels.SoundManager.Type;

namespace Pelko.Scenes;

/// <summary>The sound manager with its catalogue: which clip answers which cue.</summary>
static class SoundSystem
{
    public static SceneObject Compose()
    {
        // Kept in a variable because the soundtrack component must get the very instance that sits
        // on the object.
        var manager = new SoundManager
        {
            transitionDuration = 0.9f,
            audios =
            [
                new() { type = Cue.soundtrack_menu, clip = Sounds.MenuMusic },
                new() { type = Cue.soundtrack_in_game, clip = Sounds.GameMusic },
                Effect(Cue.sfx_button, Sounds.Button),
                Effect(Cue.sfx_play, Sounds.Play),
                Effect(Cue.sfx_finish, Sounds.Fanfare),
                Effect(Cue.sfx_boosterUse, Sounds.Booster),
                Effect(Cue.sfx_energy_empty, Sounds.OutOfMoves),
                Effect(Cue.sfx_swipe, Sounds.Swipe),
                Effect(Cue.sfx_move_a, Sounds.Moves[0]),
                Effect(Cue.sfx_move_b, Sounds.Moves[1]),
                Effect(Cue.sfx_move_c, Sounds.Moves[2]),
                Effect(Cue.sfx_move_d, Sounds.Moves[3]),
                Effect(Cue.sfx_bigGem, Sounds.BigGem),
                Effect(Cue.sfx_switToCollect, Sounds.Win),
                Effect(Cue.blocked, Sounds.Blocked),
            ],
        };
        // PlayGift searches from the manager's object for the single source holding the gift clip,
        // so keep exactly one there: none or two would make Single throw.
        return new SceneObject("sound").With(
            new AudioSource { Clip = Sounds.Gift },
            manager,
            new SoundtrackRenderer { soundManager = manager }
        );
    }

    /// <summary>A gift is gone the moment it is taken, so its sound comes from a source that outlives it.</summary>
    public static void PlayGift() =>
        World
            .Get<SoundManager>()
            .Object.FindBelow<AudioSource>()
            .Single(source => source.Clip == Sounds.Gift)
            .Play();

    /// <summary>
    /// Turns looping off, so an effect sounds once per cue; the two soundtracks are listed without
    /// it.
    /// </summary>
    static SoundManager.Audio Effect(Cue type, AudioClip clip) =>
        new()
        {
            type = type,
            clip = clip,
            loop = false,
        };
}
