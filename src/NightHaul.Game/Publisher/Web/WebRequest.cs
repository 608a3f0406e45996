using System.Runtime.CompilerServices;

namespace NightHaul.Game;

/// <summary>
/// HTTP requests with JSON bodies, each either reported to a handler when it ends or awaited as a task. No address
/// is built in: every address is the caller's.
/// </summary>
public static class WebRequest
{
    public const string JsonType = "application/json";

    /// <summary>A request that gets no answer within this time fails instead of hanging.</summary>
    public static readonly TimeSpan Timeout = TimeSpan.FromSeconds(15);

    private static readonly HttpClient client = new() { Timeout = Timeout };

    /// <summary>Handlers of the requests still running, by the identity of their call.</summary>
    public static readonly Dictionary<int, IWebRequestHandler> idToResult = [];

    /// <summary>The extra header every request gets, when its value passes <see cref="HeaderAllowed"/>.</summary>
    public static KeyValuePair<string, string> requestHeader = new("", "");

    public static void Get(string url, IWebRequestHandler handler) => SendAndCache(new WebCall(url, "GET"), handler);

    /// <summary>A plain PUT: the body goes without a content type.</summary>
    public static void Put(string url, string content, IWebRequestHandler handler) =>
        SendAndCache(new WebCall(url, "PUT", content), handler);

    public static void Post(string url, string content, IWebRequestHandler handler) =>
        SendAndCache(new WebCall(url, "POST", content, JsonType), handler);

    public static async Task<WebCall> GetAsync(string url)
    {
        var call = new WebCall(url, "GET");
        await SendAndCacheAsync(call);
        return call;
    }

    public static async Task<WebCall> PutAsync(string url, string content)
    {
        var call = new WebCall(url, "PUT", content, JsonType);
        await SendAndCacheAsync(call);
        return call;
    }

    public static async Task<WebCall> PostAsync(string url, string content)
    {
        var call = new WebCall(url, "POST", content, JsonType);
        await SendAndCacheAsync(call);
        return call;
    }

    /// <summary>Sends the call and reports it to the handler once: success when its error text is empty.</summary>
    public static void SendAndCache(WebCall request, IWebRequestHandler handler)
    {
        int id = RuntimeHelpers.GetHashCode(request);
        lock (idToResult)
            idToResult[id] = handler;
        WebRequestPump.Ensure();
        request.completed += finished => WebRequestPump.Deliver(() => Completed(finished));
        _ = Send(request);
    }

    /// <summary>Sends the call; the task ends when it has finished, whatever the outcome.</summary>
    public static Task SendAndCacheAsync(WebCall request) => Send(request);

    /// <summary>Only a value of letters, digits and spaces is sent as a header.</summary>
    public static bool HeaderAllowed(string value) => value.Length > 0 && value.All(c => char.IsAsciiLetterOrDigit(c) || c == ' ');

    private static void Completed(WebCall request)
    {
        int id = RuntimeHelpers.GetHashCode(request);
        IWebRequestHandler? handler;
        lock (idToResult)
        {
            if (!idToResult.Remove(id, out handler))
                return;
        }
        try
        {
            if (request.error.Length == 0)
                handler.OnSuccess(request);
            else
                handler.OnError(request);
        }
        finally
        {
            request.Dispose();
        }
    }

    private static async Task Send(WebCall request)
    {
        KeyValuePair<string, string>? header = HeaderAllowed(requestHeader.Value) ? requestHeader : null;
        try
        {
            using var message = request.ToMessage(header);
            using var response = await client.SendAsync(message).ConfigureAwait(false);
            request.responseCode = (int)response.StatusCode;
            request.text = await response.Content.ReadAsStringAsync().ConfigureAwait(false);
            if (!response.IsSuccessStatusCode)
                request.error = $"HTTP/1.1 {request.responseCode} {response.ReasonPhrase}";
        }
        catch (HttpRequestException failure)
        {
            request.error = failure.HttpRequestError.ToString();
        }
        catch (TaskCanceledException)
        {
            request.error = "Request timeout";
        }
        catch (UriFormatException)
        {
            request.error = "Malformed URL";
        }
        catch (Exception failure) when (failure is InvalidOperationException or NotSupportedException or ArgumentException)
        {
            // Named by kind only: such messages may quote the address, which can be a secret.
            request.error = $"Request refused ({failure.GetType().Name})";
        }
        request.Finish();
    }
}
