namespace Pelko.Board;

/// <summary>A lesson that belongs to one level.</summary>
public abstract class TutoBase : Component
{
    public required int m_level { get; init; }

    public abstract void Activate();

    public virtual void Deactivate() { }
}
