/*
 * Tests RelicArt.Paint, which turns a bare name or an asset path into an image, or null when the
 * name fits no pattern. The first tests settle which names are painted, from the game's tables and
 * from fixed lists on both sides of the line. The rest measure pixels: repeatability, what a
 * second frame may alter, how containers grow and where the speech bubble's tail sits. Those go
 * through the local Paint helper, which fails the test when no image comes back.
 */
using System.Text.Json;
using Host.Art;
using Host.Art.Skins;

namespace Host.Tests;

/// <summary>The relic scene's generated art, painted without a window: which names it paints and what they look like.</summary>
public class RelicArtTests
{
    private static readonly string Tables = Path.Combine(AppContext.BaseDirectory, "Resources", "Json");

    /// <summary>
    /// The suffix is added to each value of the column, since a group's model names a wall and a
    /// ground picture rather than one of its own.
    /// </summary>
    public static TheoryData<string, string, string> TableColumns => new()
    {
        { "Hero.json", "Model", "" },
        { "Partner.json", "Model", "" },
        { "Monster.json", "Model", "" },
        { "Item.json", "Model", "" },
        { "Decorate.json", "Model", "" },
        { "Container.json", "Icon", "" },
        { "Group.json", "Model", "_Wall" },
        { "Group.json", "Model", "_Ground" },
    };

    [Theory]
    [MemberData(nameof(TableColumns))]
    public void Every_name_a_game_table_gives_is_painted_as_designed_art(string table, string column, string suffix)
    {
        using var rows = JsonDocument.Parse(File.ReadAllText(Path.Combine(Tables, table)));
        // A null cell becomes the suffix alone; with no suffix that is the empty name, which is
        // not painted, so the test fails.
        var names = rows.RootElement.EnumerateArray().Select(row => row.GetProperty(column).GetString() + suffix).Distinct().ToList();

        Assert.NotEmpty(names);
        Assert.All(names, name => Assert.NotNull(RelicArt.Paint(name)));
    }

    [Theory]
    [InlineData("Hero001_Blink")]
    [InlineData("Pet10_Blink")]
    [InlineData("Monster06_Hurt")]
    [InlineData("Buff001")]
    [InlineData("Buff005")]
    [InlineData("Crumb")]
    [InlineData("Cat")]
    [InlineData("Cat_Blink")]
    [InlineData("Cat_Swipe")]
    [InlineData("Shadow")]
    [InlineData("SpeechBubble")]
    [InlineData("Prefab/Hero/Hero012")]
    [InlineData("Texture/Relic02_Wall.png")]
    public void Frames_tokens_and_paths_of_the_relic_scene_are_painted(string name) => Assert.NotNull(RelicArt.Paint(name));

    /// <summary>
    /// Many of these are near misses: two digits where Hero001 has three, Buff006 after the painted
    /// Buff005, or a level 6 where containers are tested up to 5.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("moon_lantern")]
    [InlineData("Icon_Hero001")]
    [InlineData("Hero01")]
    [InlineData("Hero001_Wave")]
    [InlineData("Monster01_Blink")]
    [InlineData("Buff006")]
    [InlineData("Crumb_Blink")]
    [InlineData("Relic01_Roof")]
    [InlineData("Relic01_Lv6")]
    [InlineData("Item141")]
    [InlineData("Item114")]
    [InlineData("Decorate15")]
    public void Other_names_are_left_to_the_initials_stand_in(string name) => Assert.Null(RelicArt.Paint(name));

    [Theory]
    [InlineData("Hero001", "Hero002")]
    [InlineData("Pet01", "Pet07")]
    [InlineData("Monster01", "Monster02")]
    [InlineData("Buff001", "Buff002")]
    [InlineData("Relic01_Wall", "Relic02_Wall")]
    [InlineData("Relic03_Lv1", "Relic03_Lv2")]
    [InlineData("Item111", "Item121")]
    [InlineData("Decorate11", "Decorate12")]
    public void A_name_always_gets_the_same_picture_and_its_neighbour_another(string name, string neighbour)
    {
        var first = Paint(name);

        // Paints the name a second time, so art that depended on chance or on earlier calls would
        // show up here.
        Assert.Equal(first.Pixels, Paint(name).Pixels);
        Assert.NotEqual(first.Pixels, Paint(neighbour).Pixels);
    }

    [Theory]
    [InlineData("Hero001", "Hero001_Blink")]
    [InlineData("Hero037", "Hero037_Blink")]
    [InlineData("Pet08", "Pet08_Blink")]
    [InlineData("Monster04", "Monster04_Hurt")]
    public void A_second_frame_changes_only_the_face(string name, string frame)
    {
        var open = Paint(name);
        var other = Paint(frame);

        // Collects the indexes of changed pixels. Both frames must have the same size, or one
        // index would mean two different places.
        var changed = Enumerable.Range(0, open.Pixels.Length).Where(i => open.Pixels[i] != other.Pixels[i]).ToList();
        Assert.NotEmpty(changed);
        // The face lies in the middle of the figure: nothing at the canvas's sides, top or feet may change.
        Assert.All(changed, i => Assert.InRange(i % open.Width, open.Width / 5, open.Width * 4 / 5));
        // The remainder by the width is a pixel's column and the quotient its row. On a canvas of
        // 100 by 100, changes may lie in columns 20 to 80 and rows 25 to 80, both ends included.
        Assert.All(changed, i => Assert.InRange(i / open.Width, open.Height / 4, open.Height * 4 / 5));
    }

    [Theory]
    [InlineData("Relic01")]
    [InlineData("Relic02")]
    [InlineData("Relic03")]
    [InlineData("Relic04")]
    public void A_container_grows_with_its_level_on_the_same_footing(string relic)
    {
        var levels = Enumerable.Range(1, 5).Select(level => Paint($"{relic}_Lv{level}")).ToList();

        // Adds up alpha as a measure of how much of the canvas a level fills.
        var cover = levels.Select(image => image.Pixels.Sum(pixel => (long)pixel.A)).ToList();
        Assert.Equal(cover.Order(), cover);
        // Sorting alone lets equal neighbours pass: 10, 20, 20 is in order, but its two distinct
        // values out of three fail here. Together the two checks demand strict growth.
        Assert.Equal(cover.Count, cover.Distinct().Count());
        // Searching from the end finds the lowest row with a pixel more than half opaque, so a
        // faint shadow or soft edge does not count as the foot.
        var footing = levels.Select(image => Array.FindLastIndex(image.Pixels, pixel => pixel.A > 128) / image.Width).ToList();
        Assert.All(footing, row => Assert.InRange(row, footing[0] - 1, footing[0] + 1));
    }

    [Fact]
    public void The_speech_bubble_keeps_its_tail_inside_its_lower_left_corner()
    {
        // Nine-slicing stretches the bottom edge sideways: anything below the body there would be smeared along it.
        var bubble = Paint("SpeechBubble");
        Assert.Equal(ArtLayout.NineSlice, bubble.Layout);

        // The lowest drawn pixel of the middle column marks the body's bottom edge. This works
        // only while the tail stays clear of that column.
        var body = Enumerable.Range(0, bubble.Height).Last(y => bubble.Pixels[y * bubble.Width + bubble.Width / 2].A > 0);
        // Takes the rows under the body: with a height of 64 and the body ending at row 55, those
        // are the eight rows 56 to 63.
        var below = Enumerable.Range(body + 1, bubble.Height - body - 1)
            .SelectMany(y => Enumerable.Range(0, bubble.Width).Select(x => (x, y)))
            .Where(point => bubble.Pixels[point.y * bubble.Width + point.x].A > 0)
            .ToList();
        Assert.NotEmpty(below);
        Assert.All(below, point => Assert.True(point.x < bubble.Border, $"the tail reaches {point} past the corner's {bubble.Border} texels"));
    }

    private static SkinImage Paint(string name) => Assert.IsType<SkinImage>(RelicArt.Paint(name));
}
