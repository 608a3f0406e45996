/*
 * Leaves success to each subclass and gives failure a default, open to overriding, that logs the
 * address, response code and error.
 */
using NightHaul.Engine;

namespace NightHaul.Game;

/// <summary>A handler whose failures are only logged.</summary>
public abstract class AbstractWebRequestHandler : IWebRequestHandler
{
    public abstract void OnSuccess(WebCall request);

    public virtual void OnError(WebCall request) =>
        Log.Error($"Request to {request.url} failed with code {request.responseCode}\nFailed with message : {request.error}");
}
