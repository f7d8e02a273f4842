/*
 * Paints pictures through ProfileArt.Paint, which takes an atlas path and a sprite name, and
 * inspects the pixels. One group of tests walks the game's tables so that each icon they name has
 * a picture. The others compare pictures: the same name in two atlases must match, while different
 * frames, themes and trophy levels must differ. Alpha and Colour read single points through Pixel,
 * which takes positions as fractions of the image.
 */
using System.Text.Json;
using Host.Art.Profile;
using Host.Art.Skins;

namespace Host.Tests;

/// <summary>The profile and partner windows' generated art, painted without a window.</summary>
public class ProfileArtTests
{
    private static readonly string Tables = Path.Combine(AppContext.BaseDirectory, "Resources", "Json");

    /// <summary>
    /// Columns are the table, its column, the atlas and the sprite. An empty sprite means the
    /// table's value is itself the sprite name; otherwise the value completes the atlas path, so
    /// Theme01 is asked for as Atlas/Reference/Theme01 with the sprite Banner.
    /// </summary>
    public static TheoryData<string, string, string, string> TableColumns => new()
    {
        { "Frame.json", "Icon", "Atlas/FrameRef", "" },
        { "Frame.json", "Icon", "Atlas/Main", "" },
        { "Theme.json", "Icon", "Atlas/Icon", "" },
        { "Trophy.json", "LockIcon", "Atlas/Icon", "" },
        { "Trophy.json", "BronzeIcon", "Atlas/Icon", "" },
        { "Trophy.json", "SilverIcon", "Atlas/Icon", "" },
        { "Trophy.json", "GoldIcon", "Atlas/Icon", "" },
        { "Theme.json", "Icon", "Atlas/Reference/", "Banner" },
    };

    [Theory]
    [MemberData(nameof(TableColumns))]
    public void Every_icon_a_game_table_gives_is_painted_as_designed_art(string table, string column, string atlas, string sprite)
    {
        using var rows = JsonDocument.Parse(File.ReadAllText(Path.Combine(Tables, table)));
        var names = rows.RootElement.EnumerateArray().Select(row => row.GetProperty(column).GetString()!).Distinct().ToList();

        Assert.NotEmpty(names);
        Assert.All(names, name => Assert.NotNull(sprite.Length == 0 ? ProfileArt.Paint(atlas, name) : ProfileArt.Paint(atlas + name, sprite)));
    }

    [Fact]
    public void A_frame_is_a_ring_that_leaves_the_head_icon_visible_and_none_draws_nothing()
    {
        var frame = ProfileArt.Paint("Atlas/FrameRef", "Frame03")!;
        var none = ProfileArt.Paint("Atlas/FrameRef", "None")!;

        // The centre must be fully clear, while a point near the top edge must be drawn.
        Assert.Equal(0, Alpha(frame, 0.5f, 0.5f));
        Assert.True(Alpha(frame, 0.5f, 0.03f) > 0);
        // None is still an image, not null, but each of its pixels is clear.
        Assert.All(none.Pixels, pixel => Assert.Equal(0, pixel.A));
    }

    [Theory]
    [InlineData("Frame03")]
    [InlineData("Frame08")]
    [InlineData("Trophy02_Gold")]
    [InlineData("None")]
    public void The_hub_and_the_collection_windows_show_the_same_picture_of_a_name(string name)
    {
        // Trophies are kept under another atlas than frames, so the name decides which one the
        // hub's picture is compared with.
        var collection = ProfileArt.Paint(name.StartsWith("Frame") || name == "None" ? "Atlas/FrameRef" : "Atlas/Icon", name)!;
        var hub = ProfileArt.Paint("Atlas/Main", name)!;

        Assert.Equal((collection.Width, collection.Height), (hub.Width, hub.Height));
        Assert.Equal(collection.Pixels, hub.Pixels);
    }

    [Fact]
    public void Every_frame_looks_unlike_the_others()
    {
        var frames = Enumerable.Range(1, 8).Select(number => ProfileArt.Paint("Atlas/FrameRef", $"Frame{number:00}")!.Pixels).ToList();

        Assert.All(frames.Skip(1), (frame, i) => Assert.All(frames.Take(i + 1), other => Assert.NotEqual(other, frame)));
    }

    [Fact]
    public void Every_theme_and_trophy_level_looks_unlike_the_others()
    {
        // One pixel per picture is enough: five different colours at the centre prove five
        // different banners. New art that shares its centre colour with another theme fails here
        // even if the rest differs.
        var banners = new[] { "Theme00", "Theme01", "Theme02", "Theme03", "Theme04" }
            .Select(theme => Colour(ProfileArt.Paint("Atlas/Reference/" + theme, "Banner")!, 0.5f, 0.5f));
        var cups = new[] { "Lock", "Bronze", "Silver", "Gold" }
            .Select(level => Colour(ProfileArt.Paint("Atlas/Icon", "Trophy01_" + level)!, 0.55f, 0.4f));

        Assert.Equal(5, banners.Distinct().Count());
        Assert.Equal(4, cups.Distinct().Count());
    }

    private static int Alpha(SkinImage image, float x, float y) => Pixel(image, x, y).A;

    private static uint Colour(SkinImage image, float x, float y) => Pixel(image, x, y).PackedValue;

    /// <summary>
    /// Pixels are stored row by row. Scaling by size minus one keeps a fraction of 1 on the last
    /// pixel, and the cast rounds down: 0.5 across a width of 100 gives column 49.
    /// </summary>
    private static Microsoft.Xna.Framework.Color Pixel(SkinImage image, float x, float y) =>
        image.Pixels[(int)(y * (image.Height - 1)) * image.Width + (int)(x * (image.Width - 1))];
}
