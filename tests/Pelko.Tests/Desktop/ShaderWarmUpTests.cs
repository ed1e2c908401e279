/*
 * Checks that draw states noted during a frame can be replayed from their text, compiled on other
 * threads without changing the picture, and stored as a short list. The first class's constructor
 * draws the home screen three times with a recorder attached, and its tests work from the states
 * collected there. xUnit builds the class anew for each test case, so the recording is repeated
 * each time. The second class needs no renderer and writes and reads the stored list in a
 * temporary folder.
 */
using System.Text.RegularExpressions;
using Pelko.Desktop;
using Pelko.Tools;

namespace Pelko.Tests.Desktop;

/// <summary>
/// The home screen, drawn by the real renderer while its draw states are written down, as the game
/// does at every start so that the next one can have them compiled ahead.
/// </summary>
[Collection(nameof(OffscreenView))]
public sealed class ShaderWarmUpTests : IDisposable
{
    readonly OffscreenView view = new();
    readonly TestGame home = TestGame.Start(new() { ScreenSize = new(180, 320) });
    readonly DrawRecorder drawn = new();

    public ShaderWarmUpTests()
    {
        // The recorder must be attached before the first draw, since states are noted only while
        // frames are drawn.
        view.Renderer.Shaders.Recorder = drawn;
        home.Wait(1);
        for (var frame = 0; frame < 3; frame++)
        {
            home.Step();
            view.Draw(home.Runtime);
        }
        // Detached so that frames the tests draw later add nothing to the list they are reading.
        view.Renderer.Shaders.Recorder = null;
    }

    public void Dispose()
    {
        view.Dispose();
        home.Dispose();
    }

    [LinuxFact]
    public void ARehearsalDrawsInEveryStateThatHomeDrewInAsItWasWritten()
    {
        var passes = drawn.States.Select(state => state.Split(' ')[0]).ToHashSet();
        Assert.Superset(new HashSet<string> { "mesh", "quad", "screen" }, passes);
        Assert.Contains(drawn.States, state => state.Contains("tex:shadowMap="));

        // Here the picture is finished in a texture; in the game, on the window.
        var finish = drawn.States.First(state => state.StartsWith("screen "));
        var onWindow = Regex.Replace(finish, "fb=[^ ]+", "fb=window");

        // As on another context, with programs of its own.
        using var rehearsal = new Rehearsal(view.Gl);
        foreach (var state in drawn.States.Append(onWindow))
        {
            var words = state.Split(' ');
            // The second word joins names with a plus sign: "A+B" gives two, and "-" gives an
            // empty list.
            var program = new ShaderProgram(view.Gl, words[0], words[1] == "-" ? [] : words[1].Split('+'));
            Assert.True(rehearsal.Draw(state, program), state);
            // Capturing straight after the draw must give back the same text, so any value the
            // replay failed to set shows up as a difference.
            Assert.Equal(state, DrawState.Capture(view.Gl, program));
        }
    }

    [LinuxFact]
    public void AWarmUpBuildsOnOtherThreadsAndLeavesTheNextFrameAsItWouldHaveBeen()
    {
        var before = Draw();
        using var warmUp = ShaderWarmUp.Start(
            view.Window,
            view.Renderer.Shaders,
            drawn.States,
            threadsAhead: 2
        );
        // Pull has to be repeated until IsDone. The sleep leaves the other threads time to work,
        // and the limit turns a hang into a failure.
        for (var clock = System.Diagnostics.Stopwatch.StartNew(); !warmUp.IsDone; Thread.Sleep(10))
        {
            Assert.True(clock.Elapsed < TimeSpan.FromSeconds(60), "The warm-up never ended.");
            warmUp.Pull(TimeSpan.FromSeconds(1));
        }

        Assert.Equal(before, Draw());
    }

    [LinuxTheory]
    [InlineData("mesh")]
    [InlineData("mesh - fb=x")]
    [InlineData("mesh - tex:picture=99,3553,32856,1,1,1,0,9729,9729,33071,33071,10497,0,515,0,1000")]
    [InlineData("mesh - attr=0,2000000000,4,5126,0,0,96,0,0")]
    [InlineData("mesh - attr=0,0,4,5126,0,0,96,1000000,0")]
    [InlineData("nothing - fb=window")]
    public void AStateFileChangedByHandIsPassedOver(string state)
    {
        using var rehearsal = new Rehearsal(view.Gl);
        // The program is the same "mesh" one for every row, even the row that names "nothing", so
        // the refusal has to come from the state text.
        Assert.False(rehearsal.Draw(state, new ShaderProgram(view.Gl, "mesh", "NONE")));

        // No result is checked here: the warm-up has only to reach its end without throwing.
        using var warmUp = ShaderWarmUp.Start(view.Window, view.Renderer.Shaders, [state], threadsAhead: 1);
        for (var clock = System.Diagnostics.Stopwatch.StartNew(); !warmUp.IsDone; Thread.Sleep(10))
        {
            Assert.True(clock.Elapsed < TimeSpan.FromSeconds(60), "The warm-up never ended.");
            warmUp.Pull(TimeSpan.FromSeconds(1));
        }
    }

    // The same frame twice: once the backdrop has been kept, a frame draws the same picture.
    Color[] Draw()
    {
        view.Draw(home.Runtime);
        var picture = view.Draw(home.Runtime).Capture();
        var (width, height) = (picture.Size.Width, picture.Size.Height);
        // Pixels are listed row by row: with a width of 180, i = 181 reads (1, 1).
        return [.. Enumerable.Range(0, width * height).Select(i => picture[i % width, i / width])];
    }
}

public sealed class FirstScreenTests : IDisposable
{
    readonly TempFolder data = new();

    public void Dispose() => data.Dispose();

    [Fact]
    public void WhatWasDrawnComesFirstThenWhatWasKeptAndTheListStaysShort()
    {
        Assert.Empty(FirstScreen.Read(data.Path).States);
        // The flag is false here, so the true read back below can only come from the argument
        // given to Write.
        var kept = new FirstScreen.Kept([.. Enumerable.Range(0, 45).Select(i => $"kept {i}")], false);
        var drawn = new DrawRecorder();
        drawn.States.AddRange(["new 0", "kept 3", "new 1"]);

        FirstScreen.Write(data.Path, drawn, kept, wasCached: true);

        var (written, wasCached) = FirstScreen.Read(data.Path);
        Assert.Equal(["new 0", "kept 3", "new 1", "kept 0", "kept 1", "kept 2", "kept 4"], written.Take(7));
        // Three drawn states and the 44 kept ones not among them make 47, cut to 40. "kept 3"
        // appears once, in its drawn place.
        Assert.Equal(40, written.Count);
        Assert.Equal(written.Count, written.Distinct().Count());
        Assert.True(wasCached);

        // Unknown, it stays as it was.
        FirstScreen.Write(data.Path, drawn, FirstScreen.Read(data.Path), wasCached: null);
        Assert.True(FirstScreen.Read(data.Path).WasCached);
    }
}
