namespace NightHaul.Engine;

public enum ConditionMode
{
    /// <summary>A bool or trigger is set.</summary>
    If,

    /// <summary>A bool is clear.</summary>
    IfNot,
    Greater,
    Less,

    /// <summary>An integer equals the threshold.</summary>
    Equal,
    NotEqual,
}
