using System.Text.Json;
using Host.Art.Awards;

namespace Host.Tests;

/// <summary>The collection windows' generated art, painted without a window: every name the tables and the windows use.</summary>
public class AwardArtTests
{
    private static readonly string Tables = Path.Combine(AppContext.BaseDirectory, "Resources", "Json");

    public static TheoryData<string, string> TableColumns => new()
    {
        { "Trophy.json", "LockIcon" },
        { "Trophy.json", "BronzeIcon" },
        { "Trophy.json", "SilverIcon" },
        { "Trophy.json", "GoldIcon" },
        { "Hero.json", "Icon" },
        { "Group.json", "StorySpriteA" },
        { "Group.json", "StorySpriteB" },
    };

    [Theory]
    [MemberData(nameof(TableColumns))]
    public void Every_name_a_game_table_gives_is_painted_as_designed_art(string table, string column)
    {
        using var rows = JsonDocument.Parse(File.ReadAllText(Path.Combine(Tables, table)));
        var names = rows.RootElement.EnumerateArray().Select(row => row.GetProperty(column).GetString()!).Distinct().ToList();

        Assert.NotEmpty(names);
        Assert.All(names, name => Assert.NotNull(AwardArt.Paint(name)));
    }

    [Theory]
    [InlineData("Icon_MailPt")]
    [InlineData("Icon_MailDiamond")]
    [InlineData("Icon_MailMp")]
    [InlineData("Icon_MailCrumbs")]
    [InlineData("Icon_MailFrame")]
    [InlineData("Icon_MailTheme")]
    [InlineData("Icon_Lock")]
    [InlineData("Star_1")]
    [InlineData("Star_3")]
    [InlineData("Texture/Vorrel/Vorrel01_A")]
    public void The_award_icons_the_stars_and_the_story_scenes_are_painted(string name) => Assert.NotNull(AwardArt.Paint(name));

    [Theory]
    [InlineData("Star_4")]
    [InlineData("Icon_MailGold")]
    [InlineData("Trophy01_Platinum")]
    [InlineData("Vorrel01_C")]
    public void Names_outside_the_patterns_are_left_to_the_stand_ins(string name) => Assert.Null(AwardArt.Paint(name));
}
