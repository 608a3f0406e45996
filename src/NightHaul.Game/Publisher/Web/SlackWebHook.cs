using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace NightHaul.Game;

/// <summary>
/// Posts a JSON text to a chat webhook. The webhook address is a secret of its owner: it never appears in a
/// failure, so a failure may be logged or shown freely.
/// </summary>
public static class SlackWebHook
{
    /// <summary>Completes after the post; fails with a <see cref="WebHookException"/> when the post did not succeed.</summary>
    public static async Task PostToSlack(string hookUrl, string json)
    {
        WebRequest.requestHeader = new("Content-Type", WebRequest.JsonType);
        using var call = await WebRequest.PostAsync(hookUrl, json);
        if (call.error.Length > 0)
            throw new WebHookException(
                call.responseCode > 0
                    ? $"The webhook post was refused with code {call.responseCode}."
                    : $"The webhook post failed: {call.error}."
            );
    }

    public static Task PostToSlack<T>(string hookUrl, T obj, JsonTypeInfo<T> type) =>
        PostToSlack(hookUrl, JsonSerializer.Serialize(obj, type));
}
