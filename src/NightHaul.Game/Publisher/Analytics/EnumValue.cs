namespace NightHaul.Game;

/// <summary>A value of any enumeration, kept with its enumeration's name, as the analytics records carry them.</summary>
public readonly record struct EnumValue(string EnumName, string Name, long Value)
{
    public static implicit operator EnumValue(Enum value) =>
        new(value.GetType().Name, value.ToString(), Convert.ToInt64(value, System.Globalization.CultureInfo.InvariantCulture));

    public override string ToString() => $"{EnumName}.{Name}";
}
