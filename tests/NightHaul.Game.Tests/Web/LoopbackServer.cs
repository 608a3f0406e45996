/*
 * Answers HTTP requests on a free loopback port so that a test can see what a client really sent.
 * The constructor starts listening and leaves one background task to take requests one after
 * another. That task queues each request before it writes the answer, so a client that has its
 * reply can already find its record in Requests. Dispose stops the listener, which is what ends
 * the task.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace NightHaul.Game.Tests.Web;

/// <summary>A small HTTP server on 127.0.0.1 that records each request and answers with a chosen status.</summary>
internal sealed class LoopbackServer : IDisposable
{
    private readonly HttpListener listener = new();
    private readonly Task serving;

    public sealed record Received(string Method, string Path, string? ContentType, string Body, string? Marker);

    public LoopbackServer(int status = 200, string answer = "{\"ok\":true}")
    {
        Port = FreePort();
        listener.Prefixes.Add($"http://127.0.0.1:{Port}/");
        listener.Start();
        serving = Task.Run(async () =>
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
                using var reader = new StreamReader(context.Request.InputStream, Encoding.UTF8);
                string body = await reader.ReadToEndAsync();
                Requests.Enqueue(
                    new Received(
                        context.Request.HttpMethod,
                        context.Request.Url!.AbsolutePath,
                        context.Request.ContentType,
                        body,
                        context.Request.Headers["X-Marker"]
                    )
                );
                context.Response.StatusCode = status;
                byte[] bytes = Encoding.UTF8.GetBytes(answer);
                await context.Response.OutputStream.WriteAsync(bytes);
                context.Response.Close();
            }
        });
    }

    public int Port { get; }

    public string Url(string path) => $"http://127.0.0.1:{Port}/{path}";

    public ConcurrentQueue<Received> Requests { get; } = new();

    /// <summary>A port nothing listens on, for refused connections.</summary>
    public static int FreePort()
    {
        // Port 0 lets the system choose. The probe is stopped before returning, so the port is
        // free again but not reserved.
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        int port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }

    public void Dispose()
    {
        // Stopping comes before the wait because it releases the loop, and the wait gives up after
        // five seconds.
        listener.Stop();
        listener.Close();
        serving.Wait(TimeSpan.FromSeconds(5));
    }
}
