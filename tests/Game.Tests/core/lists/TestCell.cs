using Platform.Scene;

namespace Script.Tests.Lists;

/// <summary>A cell view that remembers the kind it was made as and the item it shows.</summary>
public sealed class TestCell : Component
{
    public const string Path = "Test/Cell";
    public const float Width = 150f;
    public const float Height = 100f;

    public int Kind { get; set; }
    public string? Item { get; set; }
}
