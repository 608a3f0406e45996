/*
 * Checks posts to a webhook against a LoopbackServer: what arrives when the post succeeds, and
 * what the exception gives away when it fails. Both tests leave a content type behind in the
 * static WebRequest.requestHeader, so each clears it as its last step.
 */
namespace NightHaul.Game.Tests.Web;

public sealed class SlackWebHookTests
{
    public sealed record Note(string text);

    [Fact]
    public async Task A_post_sends_the_json_with_its_content_type_and_the_header_stays_set()
    {
        using var server = new LoopbackServer();
        await SlackWebHook.PostToSlack(server.Url("hooks/abc"), new Note("robbery done"), NoteJson.Default.Note);

        var seen = Assert.Single(server.Requests);
        Assert.Equal(
            ("POST", "/hooks/abc", "application/json", "{\"text\":\"robbery done\"}"),
            (seen.Method, seen.Path, seen.ContentType, seen.Body)
        );
        Assert.Equal(new KeyValuePair<string, string>("Content-Type", "application/json"), WebRequest.requestHeader);
        // The header is process-wide, so without this reset a later test would start with this
        // one's content type.
        WebRequest.requestHeader = new("", "");
    }

    [Fact]
    public async Task A_failed_post_fails_the_task_without_naming_the_webhook_address()
    {
        using var refusing = new LoopbackServer(status: 403);
        // Refused by the server, no server listening, a scheme the client does not speak, and no address at all.
        string[] secrets =
        [
            refusing.Url("hooks/T0SECRET/B0SECRET"),
            $"http://127.0.0.1:{LoopbackServer.FreePort()}/hooks/T0SECRET",
            "ftp://127.0.0.1/hooks/T0SECRET",
            "T0SECRET 127.0.0.1",
        ];

        foreach (string secret in secrets)
        {
            var failure = await Assert.ThrowsAsync<WebHookException>(() => SlackWebHook.PostToSlack(secret, "{}"));
            // ToString takes in the messages of inner exceptions too, so an address wrapped deeper
            // down would also be caught by the checks below.
            string told = failure.ToString();
            Assert.DoesNotContain("SECRET", told);
            Assert.DoesNotContain("127.0.0.1", told);
        }
        WebRequest.requestHeader = new("", "");
    }
}
