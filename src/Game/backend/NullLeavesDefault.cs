using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Script.Source.Backend;

/// <summary>
/// Lets a JSON null stand for "no value" on members of value types too, which the reader would otherwise refuse:
/// such a member keeps its default instead of failing the whole reply.
/// </summary>
internal static class NullLeavesDefault
{
    public static void Apply(JsonTypeInfo typeInfo)
    {
        if (typeInfo.Kind != JsonTypeInfoKind.Object) return;
        foreach (var property in typeInfo.Properties)
        {
            var type = property.PropertyType;
            if (!type.IsValueType || Nullable.GetUnderlyingType(type) != null || property.CustomConverter != null) continue;
            property.CustomConverter = (JsonConverter)Activator.CreateInstance(typeof(NullLeavesDefaultConverter<>).MakeGenericType(type))!;
        }
    }
}
