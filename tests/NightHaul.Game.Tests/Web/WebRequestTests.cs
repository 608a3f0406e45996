/*
 * Exercises WebRequest against a local server, in the form that returns a task and in the form
 * that calls a handler. A handler is heard only while the world steps, so those tests run frames
 * by hand until the Recorder has an entry. The test framework builds a new instance for each case,
 * so the constructor and Dispose put a fresh world, a fresh server and a cleared static header
 * around each one.
 */
namespace NightHaul.Game.Tests.Web;

public sealed class WebRequestTests : IDisposable
{
    private readonly LoopbackServer server = new(answer: "{\"answer\":42}");

    public WebRequestTests()
    {
        WebRequest.requestHeader = new("", "");
        GameWorld.Create();
    }

    /// <summary>Runs frames until the handler has heard, as handlers are called from the world's frame.</summary>
    private static async Task Frames(Recorder handler)
    {
        // The loop ends at the first call. With 20 ms between frames, 500 frames allow at least
        // ten seconds before it gives up, and the caller's Assert.Single then fails on the empty
        // list.
        for (int frame = 0; frame < 500 && handler.Calls.Count == 0; frame++)
        {
            World.Current.StepFrames(1);
            if (handler.Calls.Count == 0)
                await Task.Delay(20);
        }
    }

    public void Dispose()
    {
        server.Dispose();
        WebRequest.requestHeader = new("", "");
    }

    private sealed class Recorder : IWebRequestHandler
    {
        public readonly List<(string Outcome, WebCall Call)> Calls = [];

        public void OnSuccess(WebCall request) => Record("success", request);

        public void OnError(WebCall request) => Record("error", request);

        /// <summary>
        /// Managed thread ids are positive, so -1 can't be mistaken for a thread that called.
        /// </summary>
        public int Thread = -1;

        private void Record(string outcome, WebCall request)
        {
            Thread = Environment.CurrentManagedThreadId;
            Calls.Add((outcome, request));
        }
    }

    [Fact]
    public async Task Task_forms_send_their_json_bodies_and_read_the_answer()
    {
        using var get = await WebRequest.GetAsync(server.Url("scores"));
        using var post = await WebRequest.PostAsync(server.Url("scores"), "{\"score\":7}");
        using var put = await WebRequest.PutAsync(server.Url("scores/1"), "{\"score\":8}");

        Assert.All([get, post, put], call => Assert.Equal((200, "", "{\"answer\":42}"), (call.responseCode, call.error, call.text)));
        // The three calls were awaited in turn, so the queue holds them in the order GET, POST,
        // PUT and can be read by index.
        var seen = server.Requests.ToArray();
        Assert.Equal(("GET", "/scores", ""), (seen[0].Method, seen[0].Path, seen[0].Body));
        Assert.Equal(("POST", "application/json", "{\"score\":7}"), (seen[1].Method, seen[1].ContentType, seen[1].Body));
        Assert.Equal(
            ("PUT", "/scores/1", "application/json", "{\"score\":8}"),
            (seen[2].Method, seen[2].Path, seen[2].ContentType, seen[2].Body)
        );
    }

    [Fact]
    public async Task The_handler_form_of_put_sends_a_plain_body_and_reports_success_once()
    {
        var handler = new Recorder();
        WebRequest.Put(server.Url("plain"), "hello", handler);
        await Frames(handler);

        var (outcome, call) = Assert.Single(handler.Calls);
        // The call is looked at after OnSuccess has returned, and by then it must already be
        // disposed, so a handler has to read what it needs during the callback.
        Assert.Equal(("success", true), (outcome, call.isDisposed));
        var seen = Assert.Single(server.Requests);
        Assert.Equal(("PUT", null, "hello"), (seen.Method, seen.ContentType, seen.Body));
        // A finished call must leave no entry behind in the static table.
        Assert.Empty(WebRequest.idToResult);
    }

    [Fact]
    public async Task In_a_running_world_the_handler_is_called_from_its_frame()
    {
        var handler = new Recorder();
        int steppingThread = -1;
        WebRequest.Get(server.Url("frame"), handler);
        // The wait gives the answer time to arrive while no frame runs. The list must still be
        // empty, which shows that the arrival alone doesn't call the handler.
        await Task.Delay(300);
        Assert.Empty(handler.Calls);

        for (int frame = 0; frame < 100 && handler.Calls.Count == 0; frame++)
        {
            // The test may resume on another thread after each await, so the id is taken anew
            // right before the step that might call the handler.
            steppingThread = Environment.CurrentManagedThreadId;
            World.Current.StepFrames(1);
            if (handler.Calls.Count == 0)
                await Task.Delay(20);
        }
        Assert.Equal("success", Assert.Single(handler.Calls).Outcome);
        Assert.Equal(steppingThread, handler.Thread);
    }

    /// <summary>
    /// A null expectation means the header was missing from the request altogether. The slash in
    /// "application/json" and the line break in the third row are each enough to keep it back.
    /// </summary>
    [Theory]
    [InlineData("Blue 42", "Blue 42")]
    [InlineData("application/json", null)]
    [InlineData("two\nlines", null)]
    [InlineData("", null)]
    public async Task Only_a_header_of_letters_digits_and_spaces_is_sent(string value, string? expected)
    {
        WebRequest.requestHeader = new("X-Marker", value);
        using var call = await WebRequest.GetAsync(server.Url("h"));
        Assert.Equal(expected, Assert.Single(server.Requests).Marker);
    }

    [Fact]
    public async Task A_refused_connection_reaches_OnError_once_and_the_call_is_disposed()
    {
        var handler = new Recorder();
        // Nothing listens on the port from FreePort, so no HTTP answer exists and the response
        // code stays 0.
        WebRequest.Post($"http://127.0.0.1:{LoopbackServer.FreePort()}/x", "{}", handler);
        await Frames(handler);

        var (outcome, call) = Assert.Single(handler.Calls);
        Assert.Equal(("error", 0, true), (outcome, call.responseCode, call.isDisposed));
        Assert.NotEmpty(call.error);
    }

    [Fact]
    public async Task A_server_error_still_completes_the_task_and_its_error_tells_the_caller()
    {
        using var failing = new LoopbackServer(status: 500, answer: "broken");
        using var call = await WebRequest.PostAsync(failing.Url("x"), "{}");
        // A 500 answer doesn't throw: the body is still readable, and the caller learns of the
        // failure from the error text.
        Assert.Equal((500, "broken"), (call.responseCode, call.text));
        Assert.Contains("500", call.error);
    }
}
