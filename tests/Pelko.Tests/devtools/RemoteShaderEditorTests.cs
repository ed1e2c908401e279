using System.Net;
using System.Net.Sockets;

namespace Pelko.Tests.DevTools;

public sealed class RemoteShaderEditorTests
{
    [Fact]
    public void ADocumentIsAppliedUpToItsFirstBadLineAndToThisRendererAlone()
    {
        const string document =
            "int _Glossiness 1\n\ncolor _Color #FF0000\ncolor _Color nonsense\nint _Haze\nint _FogTop 3\n";
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        using var host = new HeadlessHost();
        var shared = new Material("shared");
        var renderer = new MeshRenderer { Material = shared };
        new SceneObject()
            .With(renderer, new RemoteShaderEditor { address = $"{server.LocalEndpoint}" })
            .Spawn();

        host.Wait(1.1f);
        Assert.True(SpinWait.SpinUntil(server.Pending, TimeSpan.FromSeconds(20)));
        using var connection = server.AcceptTcpClient();
        Assert.Equal("GET /index.json HTTP/1.1", new StreamReader(connection.GetStream()).ReadLine());
        connection
            .GetStream()
            .Write(
                System.Text.Encoding.ASCII.GetBytes(
                    $"HTTP/1.1 200 OK\r\nContent-Length: {document.Length}\r\n\r\n{document}"
                )
            );
        SpinWait.SpinUntil(HasAnswered, TimeSpan.FromSeconds(20));

        Assert.Equal(
            (1, new Color(1, 0, 0), 0),
            (renderer.Material.Glossiness, renderer.Material.Color, renderer.Material.FogTop)
        );
        Assert.Equal(Color.White, shared.Color);

        bool HasAnswered()
        {
            host.Runtime.Step(0);
            return host.LogLines.Count > 0;
        }
    }
}
