using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace VKT;

/// <summary>
/// Converts objects to and from compact JSON: the public fields of the run-time type, in declaration order.
/// Unknown members are skipped and missing ones keep their defaults. A null object and the empty text stand for each other.
/// </summary>
public static class JsonSupport
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepOnlyFields } },
    };

    public static string Serialize<T>(T managedData) =>
        managedData is null ? "" : JsonSerializer.Serialize(managedData, managedData.GetType(), Options);

    /// <exception cref="JsonException">The text is not valid JSON for the type.</exception>
    public static object? DeSerialize(string? managedData, Type type) =>
        string.IsNullOrEmpty(managedData) ? null : JsonSerializer.Deserialize(managedData, type, Options);

    /// <summary>The same JSON value with no '#' in its text, for the formats whose fields are separated by '#'.</summary>
    public static string EscapeSeparator(string json) => json.Replace("#", @"\u0023");

    internal static byte[] SerializeToUtf8(object? managedData) =>
        managedData is null ? [] : JsonSerializer.SerializeToUtf8Bytes(managedData, managedData.GetType(), Options);

    internal static object? DeSerializeUtf8(ReadOnlySpan<byte> json, Type type) =>
        json.IsEmpty ? null : JsonSerializer.Deserialize(json, type, Options);

    private static void KeepOnlyFields(JsonTypeInfo type)
    {
        foreach (var member in type.Properties.ToArray())
        {
            if (member.AttributeProvider is FieldInfo field)
                member.Order = InheritanceDepth(field.DeclaringType);
            else
                type.Properties.Remove(member);
        }
    }

    private static int InheritanceDepth(Type? type) => type is null ? 0 : 1 + InheritanceDepth(type.BaseType);
}
