/*
 * Checks how one atlas stands in for another through Replacement: Resolve follows the chain to its
 * end, a link that would close a loop throws, and sprites using a library atlas follow it when it
 * is pointed elsewhere.
 */
using Platform.Rendering;
using Platform.Scene;
using Platform.Widgets;

namespace Platform.Tests.Widgets;

public class AtlasTests
{
    [Fact]
    public void Resolve_follows_references_to_the_atlas_that_holds_the_sprites()
    {
        var theme = new Atlas("Atlas/Theme");
        var seasonal = new Atlas("Atlas/Winter");
        var real = new Atlas("Atlas/Winter2025");

        seasonal.Replacement = real;
        theme.Replacement = seasonal;

        Assert.Same(real, theme.Resolve());
        Assert.Same(real, real.Resolve());
    }

    [Fact]
    public void A_reference_that_would_loop_is_refused()
    {
        var a = new Atlas("A");
        var b = new Atlas("B") { Replacement = a };

        // b already leads to a, so this link would make Resolve circle. The setter throws and
        // leaves Replacement null.
        Assert.Throws<InvalidOperationException>(() => a.Replacement = b);
        Assert.Throws<InvalidOperationException>(() => a.Replacement = a);
        Assert.Null(a.Replacement);
    }

    [Fact]
    public void Pointing_a_library_reference_elsewhere_reskins_every_sprite_that_uses_it()
    {
        var library = new AtlasLibrary();
        var stage = new Stage();
        foreach (var name in new[] { "Close", "Ok" })
            stage.UiRoot.AddChild(name).AddComponent(new SpriteView { Atlas = library.Get("Atlas/Theme"), SpriteName = name, Width = 10f, Height = 10f });
        stage.Tick(StageDriver.Frame);

        // The sprites were given Theme earlier and are not assigned again, so the change has to
        // reach them through the reference.
        library.Get("Atlas/Theme").Replacement = library.Get("Atlas/Dark");

        Assert.Same(library.Get("Atlas/Theme"), library.Get("Atlas/Theme"));
        Assert.All(stage.Draw().Images, image => Assert.Equal(("Atlas/Dark", ImageKind.Sprite), (image.Atlas, image.Kind)));
    }
}
