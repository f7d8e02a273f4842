/*
 * Checks which picture names AwardArt paints and which it declines by returning null. The story
 * scene names come from the Group.json table beside the test binaries, so a new row is covered
 * without touching the test.
 */
using System.Text.Json;
using Host.Art.Awards;

namespace Host.Tests;

/// <summary>The collection windows' own generated art, painted without a window: every name the tables and the windows use.</summary>
public class AwardArtTests
{
    private static readonly string Tables = Path.Combine(AppContext.BaseDirectory, "Resources", "Json");

    [Theory]
    [InlineData("StorySpriteA")]
    [InlineData("StorySpriteB")]
    public void Every_story_scene_of_the_group_table_is_painted_as_designed_art(string column)
    {
        using var rows = JsonDocument.Parse(File.ReadAllText(Path.Combine(Tables, "Group.json")));
        var names = rows.RootElement.EnumerateArray().Select(row => row.GetProperty(column).GetString()!).Distinct().ToList();

        // Assert.All passes on an empty list, so without this line an empty table would look like
        // success.
        Assert.NotEmpty(names);
        Assert.All(names, name => Assert.NotNull(AwardArt.Paint(name)));
    }

    [Theory]
    [InlineData("Star_1")]
    [InlineData("Star_3")]
    [InlineData("Texture/Vorrel/Vorrel01_A")]
    public void The_stars_and_the_story_scenes_are_painted(string name) => Assert.NotNull(AwardArt.Paint(name));

    /// <summary>
    /// Each name is one step past a painted one: Star_3 is painted but Star_4 gives null.
    /// </summary>
    [Theory]
    [InlineData("Star_4")]
    [InlineData("Vorrel01_C")]
    public void Names_outside_the_patterns_are_left_to_the_stand_ins(string name) => Assert.Null(AwardArt.Paint(name));
}
