using System.Text.Json.Serialization;

namespace Script.Source.Setting;

/// <summary>The JSON arrays the player's sets are stored as, generated at build time since the settings are made at launch.</summary>
[JsonSourceGenerationOptions(GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(uint[]))]
[JsonSerializable(typeof(string[]))]
internal sealed partial class StoredSetJsonContext : JsonSerializerContext;
