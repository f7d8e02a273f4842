/*
 * Holds the fixed entries of the demo's relic list, which DemoView.AddList turns into one row
 * each, with the sprite as icon and both names as text.
 */
namespace Host.Demo;

/// <summary>One entry of the demo's list: a sprite name and what the player reads.</summary>
public readonly record struct DemoRelic(string Sprite, string Chinese, string English)
{
    /// <summary>
    /// Array order is row order: index 0 becomes "Item 01" in the even colour, index 1 "Item 02" in
    /// the odd.
    /// </summary>
    public static readonly DemoRelic[] All =
    [
        new("moon_lantern", "月燈", "Moon Lantern"),
        new("ember_bell", "餘燼鈴", "Ember Bell"),
        new("jade_mirror", "玉鏡", "Jade Mirror"),
        new("silk_fan", "絲扇", "Silk Fan"),
        new("star_compass", "星羅盤", "Star Compass"),
        new("tide_shell", "潮汐貝", "Tide Shell"),
        new("amber_key", "琥珀鑰", "Amber Key"),
        new("frost_lotus", "霜蓮", "Frost Lotus"),
        new("thunder_drum", "雷鼓", "Thunder Drum"),
        new("willow_flute", "柳笛", "Willow Flute"),
        new("sun_crown", "日冠", "Sun Crown"),
        new("mist_cloak", "霧斗篷", "Mist Cloak"),
    ];
}
