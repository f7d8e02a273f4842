/*
 * Checks that a folder shows the page matching an index, whether the change comes from a direct
 * call or from a tap on a tab. Build creates the pages and tabs under one root and runs a frame
 * before handing the folder over. The recorded sounds tell a handled change from an ignored one.
 */
using Platform.Physics;
using Platform.Scene;
using Script.Manager;
using Script.Templates;
using Script.Tools.FolderPage;

namespace Script.Tests.Ui;

public class FolderPageTests
{
    private readonly UiFixture ui = new();

    private FolderPage Build(int pageCount)
    {
        var folder = ui.Build<FolderPage>("Test/Folder", () =>
        {
            var root = UiKit.Root("Folder");
            var pages = new List<Node>();
            for (var i = 0; i < pageCount; i++)
            {
                pages.Add(UiKit.Child(root, "Page" + i));
                // Tabs are 100 units apart and 80 wide, so their colliders do not overlap and a
                // tap hits one tab. Tab 2 sits at x = -200 + 100 * 2 = 0.
                var tab = UiKit.Child(root, "Tab" + i, -200f + 100f * i, 500f);
                tab.AddComponent(new Collider { Size = new(80f, 60f) });
                tab.AddComponent(new Page { Index = i });
            }
            root.AddComponent(new FolderPage { Pages = pages });
            return root;
        });
        ui.Tick();
        return folder;
    }

    /// <summary>
    /// An index outside the list, such as 5 or -1 with three pages, throws nothing: it hides all
    /// the pages and still plays the page sound.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { false, true, false })]
    [InlineData(0, new[] { true, false, false })]
    [InlineData(5, new[] { false, false, false })]
    [InlineData(-1, new[] { false, false, false })]
    public void Exactly_the_page_at_the_index_is_shown(int index, bool[] shown)
    {
        var folder = Build(3);

        folder.ChangePage(index);

        Assert.Equal(shown, folder.Pages.Select(page => page.ActiveSelf));
        Assert.Equal([SoundManager.PAGE], ui.Effects);
    }

    [Fact]
    public void Folder_with_a_single_page_ignores_page_changes()
    {
        var folder = Build(1);

        // Index 3 would hide the page in a larger folder; with a single page the call changes
        // nothing and stays silent.
        folder.ChangePage(3);

        Assert.True(folder.Pages[0].ActiveSelf);
        Assert.Empty(ui.Effects);
    }

    [Fact]
    public void Tap_on_a_tab_shows_its_page()
    {
        var folder = Build(3);

        ui.Tap(folder.Node.FindChild("Tab2")!);

        Assert.Equal([false, false, true], folder.Pages.Select(page => page.ActiveSelf));
    }
}
