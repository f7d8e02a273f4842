namespace Script.Tests.Tables;

/// <summary>The string table's map is shared by the whole program, so the tests that fill it run one after another.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class StringTableCollection
{
    public const string Name = "String table";
}
