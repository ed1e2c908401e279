/*
 * Drives a RemoteShaderEditor in a headless scene against a real HTTP listener on the loopback
 * interface, and checks what the answers do to one renderer's material and to the log. A test sets
 * server.Respond to script the answers, then calls Until, which steps the host until warnings or
 * the request count show that enough exchanges have taken place. The server works on its own tasks
 * while frames run on the test's thread, so a test waits for a condition rather than for a fixed
 * number of frames. xUnit makes a new instance for each case, so no material, log or request count
 * carries over.
 */
using System.Globalization;
using System.Net;
using System.Net.Sockets;

namespace Pelko.Tests.DevTools;

public sealed class RemoteShaderEditorTests : IDisposable
{
    readonly TuningServer server = new();
    readonly HeadlessHost host = new();
    readonly Material shared = new("shared");
    readonly MeshRenderer renderer;

    public RemoteShaderEditorTests()
    {
        // The renderer starts on the shared material, and the tests compare the two afterwards:
        // tuned values must show on renderer.Material while shared keeps its own.
        renderer = new MeshRenderer { Material = shared };
        new SceneObject().With(renderer, new RemoteShaderEditor { address = server.Address }).Spawn();
    }

    public void Dispose()
    {
        server.Dispose();
        host.Dispose();
    }

    [Theory]
    [InlineData("en-US")]
    [InlineData("de-DE")]
    public void EveryGoodLineIsAppliedToThisRendererAloneInAnyLocale(string locale)
    {
        // Blank lines and \r\n endings are accepted. The colour "nonsense" is expected to end as
        // black without a warning, so the two warnings come from "int _Haze", which lacks a value,
        // and from "1,5", which has a decimal comma.
        server.Respond = response =>
            TuningServer.Write(
                response,
                "float _Glossiness 0.5\n\nint _Haze\ncolor _Color #FF0000\ncolor _Emission nonsense\n"
                    + "float _FogBottom 1,5\r\nint _FogTop 3\r\n"
            );
        var before = CultureInfo.CurrentCulture;
        // Parsing by the thread's culture would show here: with .NET's default number styles,
        // de-DE reads "0.5" as 5 and "1,5" as 1.5, while en-US reads "1,5" as 15.
        CultureInfo.CurrentCulture = new(locale);
        try
        {
            Until(() => Warnings().Length >= 2);
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }

        var tuned = renderer.Material!;
        // FogBottom and Haze stay at 0 because their lines were refused, while FogTop, which
        // follows both bad lines, still becomes 3: one bad line does not end the reading.
        Assert.Equal(
            (0.5f, new Color(1, 0, 0), Color.Black, 3f, 0f, 0f),
            (tuned.Glossiness, tuned.Color, tuned.Emission, tuned.FogTop, tuned.FogBottom, tuned.Haze)
        );
        Assert.Equal(Color.White, shared.Color);
        Assert.Equal("/index.json", server.LastPath);
        Assert.Collection(
            Warnings(),
            line => Assert.Contains("int _Haze", line),
            line => Assert.Contains("_FogBottom 1,5", line)
        );
    }

    [Theory]
    [InlineData("a bad line", "_Glossiness high")]
    [InlineData("an error status", "500")]
    public void AFailureIsLoggedOnceAndNotAtEveryRequest(string failure, string told)
    {
        server.Respond = failure switch
        {
            "a bad line" => response => TuningServer.Write(response, "float _Glossiness high\n"),
            _ => response =>
            {
                response.StatusCode = 500;
                return Task.CompletedTask;
            },
        };

        Until(() => Warnings().Length > 0);
        var seen = server.Requests;
        // Counting on from the first warning gives the same failure several more chances to be
        // logged again.
        Until(() => server.Requests >= seen + 3);

        // A request that a loaded machine lets time out is another kind of failure, told once of its own.
        Assert.Single(Warnings(), line => line.Contains(told));
        // Equal counts mean that no warning text occurs twice.
        Assert.Equal(Warnings().Distinct().Count(), Warnings().Length);
        // Stack trace lines contain " at ", so this keeps traces out of the log.
        Assert.DoesNotContain(host.LogLines, line => line.Contains(" at "));
    }

    [Fact]
    public void NumbersThatAreNotFiniteAreRefusedAndControlCharactersAreNeverCopiedIntoTheLog()
    {
        // Four bad lines lead to two warnings. NaN, Infinity and 1e999, which overflows a float to
        // infinity, fail for the same reason, so the first of them alone is logged; the control
        // characters are a second kind of failure.
        server.Respond = response =>
            TuningServer.Write(
                response,
                "float _Glossiness NaN\nfloat _FogTop Infinity\nfloat _Haze 1e999\n"
                    + "float _FogBottom \u0000\u001b[2J\u0007\u009b\n"
            );

        Until(() => Warnings().Length >= 2);

        var tuned = renderer.Material!;
        Assert.Equal(
            (shared.Glossiness, shared.FogTop, shared.Haze, shared.FogBottom),
            (tuned.Glossiness, tuned.FogTop, tuned.Haze, tuned.FogBottom)
        );
        Assert.Collection(
            Warnings(),
            line => Assert.Contains("\"float _Glossiness NaN\" is skipped: A number must be finite.", line),
            line => Assert.Contains(@"_FogBottom \u0000\u001B[2J\u0007\u009B", line)
        );
        Assert.DoesNotContain(host.LogLines, line => line.Any(char.IsControl));
    }

    [Fact]
    public void AServerThatDoesNotAnswerIsToldOfOnceInOneLine()
    {
        // This task does not complete, so the response is neither written nor closed and the
        // request can end only from the client's side.
        server.Respond = _ => Task.Delay(Timeout.Infinite);

        // Warnings leaves timeouts out by default, so without the flag this wait would run into
        // its deadline.
        Until(() => Warnings(withTimeouts: true).Length > 0);
        var seen = server.Requests;
        Until(() => server.Requests >= seen + 2);

        Assert.Contains("no answer within 3 seconds", Assert.Single(Warnings(withTimeouts: true)));
        Assert.Empty(host.TakeErrors());
    }

    [Fact]
    public void AnAnswerTooLongForADocumentIsDroppedUnread()
    {
        server.Respond = async response =>
        {
            // Chunked sending announces no length in advance, so the client has to notice the
            // excess while it reads.
            response.SendChunked = true;
            var lines = System.Text.Encoding.ASCII.GetBytes(
                string.Concat(Enumerable.Repeat("float _Glossiness 0.5\n", 3000))
            );
            // A block is 3000 lines of 22 bytes, or 66,000 bytes, and the loop would go on to 64
            // MiB. Once the client hangs up, WriteAsync throws and Answer aborts the response, so
            // MostSent keeps the total of the writes that completed.
            for (var sent = 0; sent < 64 << 20; sent += lines.Length)
            {
                await response.OutputStream.WriteAsync(lines);
                server.MostSent = Math.Max(server.MostSent, sent + lines.Length);
            }
        };

        // The second request shows that the editor goes on asking after it has dropped an answer.
        Until(() => Warnings().Length > 0 && server.Requests >= 2);

        // The bound is far above a document's size because bytes that wait in socket buffers count
        // as sent too. Staying under 16 of the 64 MiB shows that the transfer was cut short.
        Assert.InRange(server.MostSent, 0, 16 << 20);
        // The lines are well formed, so applying even the first of them would have set the value
        // to 0.5.
        Assert.Equal(shared.Glossiness, renderer.Material!.Glossiness);
        Assert.Contains("maximum", Assert.Single(Warnings()));
    }

    [Fact]
    public void ANewRequestWaitsForTheLastToEnd()
    {
        // Holds the first answer back until the test completes it, which keeps that request open
        // for as long as the check needs.
        var release = new TaskCompletionSource();
        server.Respond = async response =>
        {
            await release.Task;
            await TuningServer.Write(response, "int _FogTop 2\n");
        };

        Until(() => server.Requests == 1);
        // The wait gives the editor time in which it could ask again, and the sleep gives the
        // listener real time to count such a request before it is checked.
        host.Wait(2.5f);
        Thread.Sleep(300);
        host.Step();
        // Only a request that a loaded machine let time out meanwhile has ended, and may be followed.
        var hasTimedOut = Warnings(withTimeouts: true).Any(line => line.Contains("no answer within"));
        Assert.True(
            server.Requests == 1 || hasTimedOut,
            $"{server.Requests} requests, the first unanswered."
        );

        // Once released, the held answer and the later ones complete, so a second request and the
        // tuned value must both appear.
        release.SetResult();
        Until(() => server.Requests >= 2 && renderer.Material!.FogTop == 2);
    }

    /// <summary>
    /// What the tuning told, leaving out the requests that a loaded machine lets time out unless asked: those
    /// are a kind of failure of their own, and may come between any two answers.
    /// </summary>
    string[] Warnings(bool withTimeouts = false) =>
        [
            .. host.LogLines.Where(line =>
                line.Contains("Material tuning") && (withTimeouts || !line.Contains("no answer within"))
            ),
        ];

    /// <summary>Plays frames, and so ticks of the tuning, until the server has seen what was expected.</summary>
    void Until(Func<bool> condition)
    {
        // The limit is in real time, not in frames, because the server answers in real time. The
        // one-millisecond sleep after each step leaves the processor to its tasks.
        var deadline = DateTime.UtcNow.AddSeconds(30);
        while (!condition())
        {
            Assert.True(DateTime.UtcNow < deadline, "The server did not see the requests expected.");
            host.Step();
            Thread.Sleep(1);
        }
    }

    /// <summary>A developer's machine on the loopback interface, answering each request as told.</summary>
    sealed class TuningServer : IDisposable
    {
        readonly HttpListener listener = new();
        /// <summary>
        /// Written by the serving task and read by the test's thread, hence the interlocked
        /// increment and the volatile read. It is a field because both need a reference to it.
        /// </summary>
        int requests;

        public TuningServer()
        {
            // Port 0 makes the system pick a free port. The probe is stopped before the listener
            // starts, since HttpListener needs a definite port in its prefix and could not bind
            // one still in use.
            var probe = new TcpListener(IPAddress.Loopback, 0);
            probe.Start();
            Address = $"127.0.0.1:{((IPEndPoint)probe.LocalEndpoint).Port}";
            probe.Stop();
            listener.Prefixes.Add($"http://{Address}/");
            listener.Start();
            // Runs unawaited for as long as the listener does. It must follow Start, because the
            // loop ends at once if IsListening is false.
            _ = Serve();
        }

        public string Address { get; }
        public int Requests => Volatile.Read(ref requests);
        public string? LastPath { get; private set; }
        public Func<HttpListenerResponse, Task> Respond { get; set; } = response => Write(response, "");
        public long MostSent { get; set; }

        public static async Task Write(HttpListenerResponse response, string document)
        {
            var body = System.Text.Encoding.UTF8.GetBytes(document);
            // The length goes out with the headers, so it must be set before the first byte of the
            // body is written.
            response.ContentLength64 = body.Length;
            await response.OutputStream.WriteAsync(body);
        }

        /// <summary>
        /// Closing makes the pending GetContextAsync throw with IsListening already false, which
        /// the filter in Serve takes as the normal end of the loop.
        /// </summary>
        public void Dispose() => listener.Close();

        async Task Serve()
        {
            while (listener.IsListening)
            {
                HttpListenerContext context;
                try
                {
                    context = await listener.GetContextAsync();
                }
                catch (Exception) when (!listener.IsListening)
                {
                    return;
                }
                LastPath = context.Request.Url?.AbsolutePath;
                // Counted after LastPath is set, so a test that has waited for a request also
                // finds its path. The answer is then started without awaiting it, so a request
                // left hanging does not keep later ones from being accepted and counted.
                Interlocked.Increment(ref requests);
                _ = Answer(context.Response);
            }
        }

        async Task Answer(HttpListenerResponse response)
        {
            try
            {
                await Respond(response);
                response.Close();
            }
            catch (Exception)
            {
                // The client went away, or the answer was meant to fail.
                response.Abort();
            }
        }
    }
}
