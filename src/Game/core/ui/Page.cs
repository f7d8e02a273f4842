using Platform.Input;
using Platform.Scene;

namespace Script.Tools.FolderPage;

/// <summary>A tab: a tap on its node switches the nearest <see cref="FolderPage"/> above it to <see cref="Index"/>.</summary>
public sealed class Page : Component, ITapHandler
{
    private FolderPage? folder;

    public int Index { get; set; }

    public void OnTap() => folder?.ChangePage(Index);

    protected override void OnStart() => folder = Node.GetComponentInParent<FolderPage>();
}
