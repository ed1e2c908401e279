/*
 * Assembles the hero from a root, which carries the path, sound and animation components, and a
 * body below it, which carries the figure. The animator is the link between them: the root holds
 * it, HeroLook gives it its states, and the path sync and the rise tween both work on it.
 */
using Pelko.Art;

namespace Pelko.Scenes;

/// <summary>The hero, who lives for the whole game and is put on each level's start cell.</summary>
static class HeroTemplate
{
    public static SceneObject Compose()
    {
        var path = new PathMoving();
        var animator = new Animator();
        var step = new AudioSource { Clip = Sounds.Step };
        var stepBack = new AudioSource { Clip = Sounds.StepReverse };
        var actor = new LocomotionActor
        {
            m_pathMoving = path,
            audioSource = step,
            audioSourceRevers = stepBack,
        };
        var trail = Props.DustTrail();
        // This callback is what sets "flying", the flag that HeroLook's rules and exhaust read.
        // The tween sits on the body, so the trail and the win burst, which are the body's
        // siblings, stay outside it.
        var rise = new HeroMoveUpTween
        {
            m_height = 6,
            m_duration = 2.4f,
            m_onFlying = flying => animator.SetBool("flying", flying),
        };
        return new SceneObject("hero")
            .With(
                path,
                new PathTrSync
                {
                    m_animator = animator,
                    m_syncRotation = true,
                    m_trail = trail,
                },
                actor,
                new ProxyEvent { noParamA = actor.TriggerTaptic },
                new HeroPuppet(),
                PieceTemplates.Toucher(),
                animator,
                step,
                stepBack
            )
            .WithWalkingSounds()
            .Add(
                new SceneObject("body").With(rise).Add(HeroLook.OnBoard(animator)),
                trail,
                BoardEffects.WinBurst()
            );
    }
}
