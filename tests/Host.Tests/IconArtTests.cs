using System.Text.Json;
using Host.Art;

namespace Host.Tests;

/// <summary>The icons of the upgrade and adornment windows, painted without a window.</summary>
public class IconArtTests
{
    private static readonly string Tables = Path.Combine(AppContext.BaseDirectory, "Resources", "Json");

    [Theory]
    [InlineData("Item.json")]
    [InlineData("Decorate.json")]
    public void Every_icon_a_game_table_gives_is_painted_as_designed_art(string table)
    {
        using var rows = JsonDocument.Parse(File.ReadAllText(Path.Combine(Tables, table)));
        var names = rows.RootElement.EnumerateArray().Select(row => row.GetProperty("Icon").GetString()!).ToList();

        Assert.NotEmpty(names);
        Assert.All(names, name => Assert.NotNull(IconArt.Paint(name)));
    }
}
