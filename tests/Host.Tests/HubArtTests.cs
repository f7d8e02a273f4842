using System.Text.Json;
using Host.Art.Hub;
using Script.Data;
using Script.Extension;

namespace Host.Tests;

/// <summary>The hub's generated art, painted without a window: every name the tables and the hub give is designed art.</summary>
public class HubArtTests
{
    private static readonly string Tables = Path.Combine(AppContext.BaseDirectory, "Resources", "Json");

    [Theory]
    [InlineData("Hero.json", "Icon")]
    [InlineData("Frame.json", "Icon")]
    public void Every_head_icon_and_frame_of_the_tables_is_painted(string table, string column)
    {
        using var rows = JsonDocument.Parse(File.ReadAllText(Path.Combine(Tables, table)));
        var names = rows.RootElement.EnumerateArray().Select(row => row.GetProperty(column).GetString()!).Distinct().ToList();

        Assert.NotEmpty(names);
        Assert.All(names, name => Assert.NotNull(HubArt.Paint(name)));
    }

    [Fact]
    public void Every_currency_icon_every_round_button_and_every_ribbon_is_painted()
    {
        var names = Enum.GetValues<PaymentType>().Where(type => type != PaymentType.None).Select(type => type.GetShowIcon())
            .Concat(Enum.GetNames<Glyph>().Select(Script.Ui.Main.MainAtlas.Button))
            .Concat([Script.Ui.Main.MainAtlas.RibbonBronze, Script.Ui.Main.MainAtlas.RibbonSilver, Script.Ui.Main.MainAtlas.RibbonGold]);

        Assert.All(names, name => Assert.NotNull(HubArt.Paint(name)));
    }

    [Fact]
    public void The_empty_sprite_is_clear()
    {
        var image = HubArt.Paint(Script.Tools.Constant.EMPTY_SPRITE_NAME)!;

        Assert.All(image.Pixels, pixel => Assert.Equal(0, pixel.A));
    }
}
