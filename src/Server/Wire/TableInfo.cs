using System.Text.Json.Serialization;

namespace Tallowmere.Server.Wire;

/// <summary>One table file to download, named without its extension.</summary>
public sealed record TableInfo([property: JsonPropertyName("FileName")] string FileName);
