using Pelko.Art;

namespace Pelko.Scenes;

/// <summary>The sounds that actors make as they move along their paths.</summary>
static class ActorSounds
{
    public static SceneObject WithWalkingSounds(this SceneObject hero)
    {
        AudioSource left = new(),
            right = new();
        var footsteps = new FootstepAudio
        {
            m_movingTr = hero,
            m_audioSourceA = left,
            m_audioSourceB = right,
            m_audioClips = Sounds.Footsteps,

            // Every walk takes the same time, so its speed is its length: the most common, three cells, plays the
            // steps as written. Two and four cells play them a fifth down and a fourth up, still in the key.
            m_pitch = new(0.97f, 1.03f, 0.05f),
        };
        return hero.With(left, right, footsteps).WithStartAndStop(Sounds.WalkStart, Sounds.WalkStop);
    }

    public static SceneObject WithSlidingSounds(this SceneObject cylinder) =>
        cylinder.WithStartAndStop(Sounds.CylinderSlide, Sounds.CylinderStop);

    static SceneObject WithStartAndStop(this SceneObject actor, AudioClip start, AudioClip stop)
    {
        var voice = new MovingAudioFx
        {
            m_clip = new() { Clip = start },
            m_clipStop = new() { Clip = stop },
        };
        return actor.With(voice.m_clip, voice.m_clipStop, voice);
    }
}
