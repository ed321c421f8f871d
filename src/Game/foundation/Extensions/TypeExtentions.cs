namespace Mirelock.Basalt.Utils;

/// <summary>Type names as a programmer would write them.</summary>
public static class TypeExtentions
{
    private static readonly Dictionary<string, string> _valueTypeNameToKeywordMap = new()
    {
        ["String"] = "string",
        ["Boolean"] = "bool",
        ["Byte"] = "byte",
        ["Char"] = "char",
        ["Decimal"] = "decimal",
        ["Double"] = "double",
        ["Single"] = "float",
        ["Int32"] = "int",
        ["SByte"] = "sbyte",
        ["UInt32"] = "uint",
        ["UInt64"] = "ulong",
        ["UInt16"] = "ushort",
        ["Int16"] = "short",
        ["Int64"] = "long",
    };

    public static string ReadableName(this Type type)
    {
        if (type == typeof(void))
            return "void";
        if (type == typeof(object))
            return "object";

        var name = type.IsByRef ? "ref " + type.Name[..^1] : type.Name;
        return type.IsGenericType
            ? $"{name.Split('`')[0]}<{string.Join(", ", type.GetGenericArguments().Select(ReadableName))}>"
            : ValueTypeNameToKeyword(name);
    }

    public static string ValueTypeNameToKeyword(string valueTypeName) =>
        _valueTypeNameToKeywordMap.GetValueOrDefault(valueTypeName, valueTypeName);
}
