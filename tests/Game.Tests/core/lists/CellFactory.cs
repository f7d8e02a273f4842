using Platform.Injection;
using Platform.Scene;
using Script.Templates;

namespace Script.Tests.Lists;

/// <summary>Builds test cells through the container, as adapters do, and counts what it built and bound.</summary>
public sealed class CellFactory
{
    private readonly Container container;

    public CellFactory(Container container)
    {
        this.container = container;
        container.Templates.Register(TestCell.Path, () =>
        {
            var cell = UiKit.ListCell("Cell", TestCell.Width, TestCell.Height);
            cell.AddComponent(new TestCell());
            return cell;
        });
    }

    /// <summary>The kind of cell the adapter asks for now.</summary>
    public int Kind { get; set; }

    public int Created { get; private set; }
    public List<int> Bound { get; } = new();

    public TestCell Create(Node parent)
    {
        Created++;
        var cell = container.Instantiate<TestCell>(TestCell.Path, parent);
        cell.Kind = Kind;
        return cell;
    }

    public void Bind(TestCell cell, string item, int position)
    {
        cell.Item = item;
        Bound.Add(position);
    }
}
