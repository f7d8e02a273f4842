namespace TableTool.Interfaces;

/// <summary>The name of the table file a record class is read from, without folder or extension (for example "Hero").</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class TableFileNameAttribute(string fileName) : Attribute
{
    public string FileName { get; } = fileName;
}
