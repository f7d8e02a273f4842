/*
 * Pins small display and input rules of the friend windows by calling their helpers directly,
 * without a scene or server: how a search text is read, how totals are grouped, which trophies get
 * a sprite, and how a name is put in a label.
 */
using System.Globalization;
using System.Numerics;
using Platform;
using Platform.Widgets;
using Script.Ui.Friend;

namespace Script.Tests.Social;

public sealed class FriendViewRulesTests
{
    /// <summary>
    /// Leading zeros count towards the ten digits, so "0000012345" is uid 12,345. Ten digits beyond
    /// uint.MaxValue, such as 4294967296, search nothing at all. The trailing newline matters
    /// because a .NET pattern ending in $ would let it through.
    /// </summary>
    [Theory]
    [InlineData("1000000012", SearchKind.Uid, 1_000_000_012u)]
    [InlineData("0000012345", SearchKind.Uid, 12_345u)]
    [InlineData("4294967295", SearchKind.Uid, uint.MaxValue)]
    [InlineData("4294967296", SearchKind.None, 0u)]
    [InlineData("123456789", SearchKind.Name, 0u)]
    [InlineData("12345678901", SearchKind.Name, 0u)]
    [InlineData("1234567890\n", SearchKind.Name, 0u)]
    [InlineData("12345 67890", SearchKind.Name, 0u)]
    public void Exactly_ten_digits_search_a_uid_and_anything_else_a_name(string text, SearchKind kind, uint uid)
    {
        // Tuple parts are evaluated from left to right, so read is set by KindOf before it is
        // used.
        Assert.Equal((kind, uid), (FriendAdd.KindOf(text, out var read), read));
    }

    /// <summary>
    /// Zero needs its own row because a format such as "#,#" writes nothing for it.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(1_234_567, "1,234,567")]
    [InlineData(999, "999")]
    public void A_total_shows_its_digits_grouped_and_zero_as_zero(long total, string shown)
    {
        Assert.Equal(shown, new BigInteger(total).ToString(FriendInfo.TotalFormat, CultureInfo.InvariantCulture));
    }

    [Fact]
    public void Trophies_without_a_sprite_are_left_out_and_the_others_shown()
    {
        var sprites = new List<SpriteView> { new(), new() };

        TrophyIcons.Show(sprites, new Dictionary<uint, string> { [0] = "Zero", [2] = "Gold", [3] = "Past" });

        // Trophy n goes to sprite n - 1, so 2 fills the second. With two sprites, 0 and 3 fall
        // outside and are skipped without an error, and the first sprite stays empty.
        Assert.Equal(["", "Gold"], sprites.Select(sprite => sprite.SpriteName));
    }

    [Theory]
    [InlineData("[FF0000]Mira")]
    [InlineData("Tobin[-] and [-]")]
    public void A_players_name_shows_as_typed_in_the_labels_colour(string name)
    {
        var label = new Label();

        PlainText.Show(label, name, "232E42");

        Assert.Equal((name, false, Color.FromHex("232E42")), (label.Text, label.SupportMarkup, label.Color));
    }
}
