using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Script.Source.Backend.Api;

namespace Script.Source.Backend;

/// <summary>
/// The reader settings of every reply: members the record lacks are skipped, a JSON null leaves a member at its
/// default, and the pair and big-integer forms of the wire records have their converters. One shared instance,
/// because the reader caches its knowledge of each record type per settings object.
/// </summary>
public static class ReplyJson
{
    public static JsonSerializerOptions Settings { get; } = Create();

    private static JsonSerializerOptions Create()
    {
        var settings = new JsonSerializerOptions
        {
            TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { NullLeavesDefault.Apply } },
        };
        settings.Converters.Add(new StringToIntPairConverter());
        settings.Converters.Add(new UintToBytePairConverter());
        settings.Converters.Add(new BigIntegerConverter());
        settings.MakeReadOnly();
        return settings;
    }
}
