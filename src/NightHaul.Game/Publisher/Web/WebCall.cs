using System.Net.Http.Headers;
using System.Text;

namespace NightHaul.Game;

/// <summary>
/// One HTTP request and, once sent, what came back: the response code, the error text (empty on success) and the
/// downloaded body. The caller that receives a finished call owns it and disposes it.
/// </summary>
public sealed class WebCall : IDisposable
{
    public WebCall(string url, string method, string? content = null, string? contentType = null)
    {
        this.url = url;
        this.method = method;
        this.content = content;
        this.contentType = contentType;
    }

    public readonly string url;
    public readonly string method;
    public readonly string? content;
    public readonly string? contentType;

    /// <summary>The HTTP status of the answer; 0 when no answer arrived.</summary>
    public int responseCode { get; internal set; }

    /// <summary>Empty when the request succeeded; otherwise why it did not.</summary>
    public string error { get; internal set; } = "";

    /// <summary>The body of the answer as text.</summary>
    public string text { get; internal set; } = "";

    public bool isDone { get; private set; }

    public bool isDisposed { get; private set; }

    /// <summary>Raised once, when the call has finished.</summary>
    public event Action<WebCall>? completed;

    internal HttpRequestMessage ToMessage(KeyValuePair<string, string>? header)
    {
        var message = new HttpRequestMessage(new HttpMethod(method), url);
        if (content is not null)
        {
            var body = new ByteArrayContent(Encoding.UTF8.GetBytes(content));
            if (contentType is not null)
                body.Headers.ContentType = new MediaTypeHeaderValue(contentType);
            message.Content = body;
        }
        if (header is { } pair)
            message.Headers.TryAddWithoutValidation(pair.Key, pair.Value);
        return message;
    }

    internal void Finish()
    {
        isDone = true;
        completed?.Invoke(this);
        completed = null;
    }

    public void Dispose() => isDisposed = true;

    public override string ToString() => $"{method} {url} ({responseCode})";
}
