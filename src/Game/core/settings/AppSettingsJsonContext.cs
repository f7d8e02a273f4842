using System.Text.Json.Serialization;

namespace Script.Source.Setting;

/// <summary>
/// The contract of the settings file, generated at build time so that the launch builds no serializer metadata by
/// reflection. A null where a setting takes a text or an object is refused, since it would otherwise come out later,
/// far from the file.
/// </summary>
[JsonSourceGenerationOptions(RespectNullableAnnotations = true, GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(AppSettings))]
internal sealed partial class AppSettingsJsonContext : JsonSerializerContext;
