/*
 * Drives a running game at random: Act picks one weighted action, notes it, runs it and lets some
 * frames pass. The choices all draw from the Random passed in, so one draw more or less changes
 * everything that a seed plays afterwards. Inspector also calls ClickAButton to get off a screen,
 * which draws from that same sequence. SoakVerb prints Recent when a run fails.
 */
using Pelko.Harness;

namespace Pelko.Tools;

/// <summary>A player who does anything at any moment, and now and then solves a level.</summary>
public sealed class Monkey
{
    static readonly Vector2[] WindowSizes =
    [
        new(540, 960),
        new(360, 640),
        new(1600, 900),
        new(400, 1100),
        new(900, 900),
    ];
    /// <summary>
    /// 60 stands twice so that it is drawn two times in five.
    /// </summary>
    static readonly float[] FrameRates = [15, 30, 60, 60, 144];

    readonly TestGame game;
    readonly Random random;
    readonly Action[] weighted;

    public Monkey(TestGame game, Random random)
    {
        (this.game, this.random) = (game, random);
        (int Weight, Action Action)[] actions =
        [
            (500, ClickAButton),
            (60, DoubleClickAButton),
            (500, ClickAnywhere),
            (600, DragAnywhere),
            (40, RollTheWheel),
            (240, Idle),
            (60, PlayTheSolution),
            (12, SquanderMoves),
            (12, JumpTheClock),
            (12, ChangeFocus),
            (12, Resize),
            (12, ChangeFrameRate),
            (1, Restart),
        ];
        // Each action is repeated by its weight, so an even pick becomes a weighted one. The
        // weights add up to 2061: Restart comes about once in 2061 acts, ClickAnywhere about once
        // in four.
        weighted = [.. actions.SelectMany(entry => Enumerable.Repeat(entry.Action, entry.Weight))];
    }

    /// <summary>What it did last, for the report of a failure.</summary>
    public Queue<string> Recent { get; } = new();

    Vector2 AnyPoint => new Vector2(random.NextSingle(), random.NextSingle()) * game.Runtime.ScreenSize;

    public void Act()
    {
        var action = Pick(weighted);
        // Noted before it runs, so that an action that throws is still in the trail.
        Note(action.Method.Name);
        action();
        game.Step(random.Next(12));
    }

    public void ClickAButton() => ClickAButton(times: 1);

    void DoubleClickAButton() => ClickAButton(times: 2);

    void ClickAButton(int times)
    {
        // With no button to click, it returns without drawing from the Random.
        if (game.ClickableButtons().ToArray() is not { Length: > 0 } buttons)
            return;
        // The point is fixed before the first click, so the second click of a pair lands there
        // even if the first one changed the screen.
        var (button, point) = Pick(buttons);
        Note($"\"{button.Object.Name}\" on {MainDux.State.panel.type}");
        for (var click = 0; click < times; click++)
            game.Click(point);
    }

    void ClickAnywhere() => game.Click(AnyPoint);

    void DragAnywhere() => game.Drag(AnyPoint, AnyPoint, frames: random.Next(1, 12));

    void RollTheWheel() => game.Runtime.Input.Wheel(random.Next(-5, 6));

    void Idle() => game.Wait(random.NextSingle() * 2);

    void PlayTheSolution()
    {
        // The stored solution only fits a board on which no move has been recorded yet.
        if (!game.IsPlayable || game.Moves > 0 || game.Runtime.Interface.HitTest(Vector2.Zero) is not null)
            return;
        game.PlaySolution();
    }

    /// <summary>Random play seldom lasts a whole budget, so this leaves it one move.</summary>
    static void SquanderMoves() => EnergyService.Instance.Add(1 - EnergyService.Instance.MovesLeft);

    /// <summary>
    /// In minutes: -90 turns the clock back, and 4000 is over two and a half days.
    /// </summary>
    void JumpTheClock() => game.Clock.Advance(TimeSpan.FromMinutes(Pick([-90, 1, 10, 45, 600, 1500, 4000])));

    void ChangeFocus() => game.Runtime.SetFocus(random.Next(2) == 0);

    void Resize() => game.Runtime.ScreenSize = Pick(WindowSizes);

    void ChangeFrameRate() => game.FrameRate = Pick(FrameRates);

    /// <summary>Quits and starts again, which must find in the save all that the game showed.</summary>
    void Restart()
    {
        var shown = Balances.Shown();
        game.Restart();
        var saved = Balances.Shown();
        if (saved != shown)
            throw new InvalidOperationException($"The game showed {shown} but a new start found {saved}.");
    }

    T Pick<T>(T[] choices) => choices[random.Next(choices.Length)];

    void Note(string action)
    {
        // Keeps the last 16 notes. A button click takes two of them, the action's name and then
        // the button's.
        Recent.Enqueue(action);
        if (Recent.Count > 16)
            Recent.Dequeue();
    }
}
