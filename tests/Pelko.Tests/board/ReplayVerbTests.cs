/*
 * Runs the replay command on level files written to a temporary folder, with its output and error
 * streams captured in memory. One test gives it a bad payload and looks for the reason in the
 * error text; the other mixes good and malformed files in one run. Both expect exit code 1, since
 * malformed files fail the run even though the good ones are still replayed.
 */
using System.CommandLine;
using Pelko.Tools;

namespace Pelko.Tests.Board;

public sealed class ReplayVerbTests
{
    [Theory]
    [InlineData("PET", "An elevator's payload must be a number")]
    [InlineData("PQT\n:Q two", "not \"two\"")]
    [InlineData("PGT", "A gift's payload must be a booster and an amount")]
    [InlineData("PGT\n:G bomb,many", "not \"bomb,many\"")]
    [InlineData("PGT\n:G boom,1", "value not handled boom")]
    public void ABadPayloadIsExplained(string text, string reason)
    {
        using var folder = new TempFolder();
        var file = Path.Combine(folder.Path, "level.txt");
        File.WriteAllText(file, $"{text}\n.M d");
        var console = new InvocationConfiguration { Error = new StringWriter() };

        Assert.Equal(1, new ReplayVerb().Parse([file]).Invoke(console));
        Assert.Contains(reason, console.Error.ToString());
    }

    [Fact]
    public void PrintsALinePerFileAndNamesTheMalformedOnes()
    {
        using var folder = new TempFolder();
        string[] texts =
        [
            "TPC0T\n.M awd.0000d.0100",
            "P?T\n.M d",
            "PET\n:E x\n.M d",
            "PS0/TT\n.M d",
            "PTT\n.M x",
            "PS0TT\n.M d",
        ];
        var files = texts.Select((_, i) => Path.Combine(folder.Path, $"{i}.txt")).ToArray();
        foreach (var (file, text) in files.Zip(texts))
            File.WriteAllText(file, text);
        var console = new InvocationConfiguration { Output = new StringWriter(), Error = new StringWriter() };

        Assert.Equal(1, new ReplayVerb().Parse(files).Invoke(console));

        // In 0.txt the first d slides the cylinder from 2 to 4 and .0000 puts the hero on the
        // other goal, which wins. The moves after that are not played, or the hero would end at 1
        // with 3 moves. In 5.txt the goal at 3 stays bare. The slice drops the temporary folder
        // from the path.
        Assert.Equal(
            [
                """0.txt","hero":[0,0],"cylinders":[[4,0,false]],"moves":2,"won":true}""",
                """5.txt","hero":[0,0],"cylinders":[[4,0,true]],"moves":1,"won":false}""",
            ],
            Lines(console.Output).Select(line => line[(line.IndexOf(".txt") - 1)..])
        );
        // An error line starts with the full path and a colon; files 1 to 4 are the malformed
        // ones, reported in the order given.
        Assert.Equal(files[1..5], Lines(console.Error).Select(line => line[..line.IndexOf(": ")]));

        static string[] Lines(TextWriter writer) =>
            writer.ToString()!.Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
    }
}
