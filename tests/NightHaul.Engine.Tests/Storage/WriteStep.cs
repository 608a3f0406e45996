namespace NightHaul.Engine.Tests.Storage;

/// <summary>The steps of writing the profile, in order.</summary>
public enum WriteStep
{
    WriteTemporary,
    FlushTemporary,
    KeepBackup,
    Replace,
}
