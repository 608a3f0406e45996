namespace NightHaul.Game;

/// <summary>A webhook post that did not succeed; its message never holds the webhook address.</summary>
public sealed class WebHookException(string message) : Exception(message);
