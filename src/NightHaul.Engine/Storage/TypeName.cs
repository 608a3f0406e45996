namespace NightHaul.Engine;

/// <summary>The short type names kept beside saved values: "int", "list&lt;string&gt;", "CardAmountItem".</summary>
internal static class TypeName
{
    // Starts with the built-in names and remembers every other one once worked out.
    private static readonly Dictionary<Type, string> Known = new()
    {
        [typeof(int)] = "int",
        [typeof(long)] = "long",
        [typeof(float)] = "float",
        [typeof(double)] = "double",
        [typeof(bool)] = "bool",
        [typeof(string)] = "string",
        [typeof(DateTime)] = "date",
        [typeof(DateTimeOffset)] = "dateOffset",
    };

    public static string Of(Type type)
    {
        lock (Known)
        {
            if (!Known.TryGetValue(type, out string? name))
                Known[type] = name = WorkOut(type);
            return name;
        }
    }

    private static string WorkOut(Type type)
    {
        string name;
        if (type.IsArray)
            return $"array<{Of(type.GetElementType()!)}>";
        if (!type.IsGenericType)
            return type.Name;
        name = type.GetGenericTypeDefinition() == typeof(List<>) ? "list" : type.Name[..type.Name.IndexOf('`')];
        return $"{name}<{string.Join(",", type.GetGenericArguments().Select(Of))}>";
    }
}
