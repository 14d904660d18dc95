using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Barrow.Engine;

/// <summary>
/// JSON for plain records. The keys are the public fields and those marked <see cref="JsonIncludeAttribute"/>, in declaration
/// order, base fields first. Enumerations are numbers, and a field that the text lacks keeps its initial value.
/// </summary>
public static class Json
{
    static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepFieldsInOrder } },
    };

    public static string Write(object record) => JsonSerializer.Serialize(record, record.GetType(), Options);

    /// <exception cref="JsonException">The text is not such a record.</exception>
    public static T? Read<T>(string text) where T : class => JsonSerializer.Deserialize<T>(text, Options);

    public static bool TryRead<T>(string text, [NotNullWhen(true)] out T? record) where T : class
    {
        try
        {
            record = Read<T>(text);
        }
        catch (JsonException)
        {
            record = null;
        }

        return record is not null;
    }

    static void KeepFieldsInOrder(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object)
            return;

        var fields = type.Properties
            .Where(member => member.AttributeProvider is FieldInfo)
            .OrderBy(member => Depth(member.DeclaringType))
            .ThenBy(member => ((FieldInfo)member.AttributeProvider!).MetadataToken)
            .ToList();
        type.Properties.Clear();
        fields.ForEach(type.Properties.Add);

        static int Depth(Type? type) => type is null ? 0 : 1 + Depth(type.BaseType);
    }
}
