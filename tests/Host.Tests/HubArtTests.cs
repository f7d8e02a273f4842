using Host.Art.Hub;
using Host.Art.Profile;

namespace Host.Tests;

/// <summary>The hub's own generated art, painted without a window: every name the hub gives is designed art.</summary>
public class HubArtTests
{
    [Fact]
    public void Every_round_button_every_piece_and_every_ribbon_is_painted()
    {
        // Button names are built from the Glyph enum, so a new glyph is covered by itself, while a
        // new piece or ribbon must be added to these lists by hand.
        var names = Enum.GetNames<Glyph>().Select(Script.Ui.Main.MainAtlas.Button)
            .Concat([Script.Ui.Main.MainAtlas.HeadSlot, Script.Ui.Main.MainAtlas.MenuTab, Script.Ui.Main.MainAtlas.NewDot, Script.Ui.Main.MainAtlas.SpeedUpBadge])
            .Concat([Script.Ui.Main.MainAtlas.RibbonBronze, Script.Ui.Main.MainAtlas.RibbonSilver, Script.Ui.Main.MainAtlas.RibbonGold]);

        Assert.All(names, name => Assert.NotNull(HubArt.Paint(name)));
    }

    [Fact]
    public void The_empty_sprite_is_clear()
    {
        var image = ProfileArt.Paint(Script.Ui.Main.MainAtlas.Name, Script.Tools.Constant.EMPTY_SPRITE_NAME)!;

        // Only alpha counts, as a pixel with alpha 0 shows nothing whatever its colour.
        Assert.All(image.Pixels, pixel => Assert.Equal(0, pixel.A));
    }
}
