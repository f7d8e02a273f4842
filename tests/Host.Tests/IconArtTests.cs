/*
 * Asks IconArt to paint by name alone and judges the answer: an image for a name it knows, null
 * for one it does not. The accepted names come from the game's JSON tables, from the icons the
 * payment and award types give and from a numbered series of coins. A last test holds the other
 * side, names that must stay unpainted.
 */
using System.Text.Json;
using Host.Art;
using Script.Data;
using Script.Extension;

namespace Host.Tests;

/// <summary>The shared icons (currencies, head icons, the padlock) and those of the upgrade and adornment windows, painted without a window.</summary>
public class IconArtTests
{
    private static readonly string Tables = Path.Combine(AppContext.BaseDirectory, "Resources", "Json");

    [Theory]
    [InlineData("Item.json")]
    [InlineData("Decorate.json")]
    [InlineData("Hero.json")]
    [InlineData("Partner.json")]
    public void Every_icon_a_game_table_gives_is_painted_as_designed_art(string table)
    {
        using var rows = JsonDocument.Parse(File.ReadAllText(Path.Combine(Tables, table)));
        var names = rows.RootElement.EnumerateArray().Select(row => row.GetProperty("Icon").GetString()!).ToList();

        // Assert.All passes on an empty list, so a table without rows has to fail here.
        Assert.NotEmpty(names);
        Assert.All(names, name => Assert.NotNull(IconArt.Paint(name)));
    }

    [Fact]
    public void Every_currency_and_award_icon_is_painted()
    {
        // The enums are read at run time, so a new currency or award is tested as soon as it is
        // declared.
        var names = Enum.GetValues<PaymentType>().Where(type => type != PaymentType.None).Select(type => type.GetShowIcon())
            .Concat(Enum.GetValues<AwardType>().Where(type => type != AwardType.Unknown).Select(type => type.GetShowIcon()))
            .Concat(Enumerable.Range(1, 8).Select(relic => $"Icon_MailCR{relic:00}"))
            .Concat(["Icon_MailCrumbs", "Icon_Lock"]);

        Assert.All(names, name => Assert.NotNull(IconArt.Paint(name)));
    }

    [Fact]
    public void Every_bonus_relic_has_a_coin_of_its_own()
    {
        var coins = Enumerable.Range(1, 8).Select(relic => IconArt.Paint($"Icon_MailCR{relic:00}")!.Pixels).ToList();

        // Each coin is compared with those before it: i counts from the second coin, so i = 0
        // compares coin 2 with coin 1.
        Assert.All(coins.Skip(1), (coin, i) => Assert.All(coins.Take(i + 1), other => Assert.NotEqual(other, coin)));
    }

    [Theory]
    [InlineData("Icon_MailGold")]
    [InlineData("Icon_MailCR09")]
    [InlineData("Icon_Hero01")]
    [InlineData("Icon_Lock_Open")]
    [InlineData("Hero001")]
    public void Names_outside_the_patterns_are_left_to_the_stand_ins(string name) => Assert.Null(IconArt.Paint(name));
}
