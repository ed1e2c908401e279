namespace Pelko.Board;

/// <summary>Something whose state changes per step of the timeline, and that undo restores.</summary>
public interface INavSimItem
{
    /// <summary>Shows the value of a step that the forward replay has reached.</summary>
    void Simulate(int step, bool last);

    /// <summary>Shows the value of a step that the backward replay has come down to.</summary>
    void SimulateBackward(int step);

    /// <summary>The timeline now has this many steps.</summary>
    void UpdateSize(int steps) { }

    /// <summary>An undo has landed on this step: every value above it goes, replayed or not.</summary>
    void Trim(int step);
}
