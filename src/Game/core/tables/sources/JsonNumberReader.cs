using System.Text.Json;

namespace Script.Source.TableDataSource;

/// <summary>Reads the number under the reader as one integer type, failing when it does not fit that type's width.</summary>
public delegate T JsonNumberReader<out T>(ref Utf8JsonReader reader);
