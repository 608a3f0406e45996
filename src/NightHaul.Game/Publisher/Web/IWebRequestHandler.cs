namespace NightHaul.Game;

/// <summary>Told how a request sent with a handler ended.</summary>
public interface IWebRequestHandler
{
    void OnSuccess(WebCall request);

    void OnError(WebCall request);
}
