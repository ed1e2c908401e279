namespace Pelko.Board;

/// <summary>Drives the walking parameters of an actor's animator.</summary>
public sealed class MovingAnimator(Animator m_animator)
{
    public void Move(float speed) => m_animator.SetFloat("Speed", speed);

    public void Stop()
    {
        m_animator.SetTrigger("blocked");
        m_animator.SetFloat("Speed", 0);
    }
}
