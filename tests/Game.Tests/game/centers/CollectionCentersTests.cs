/*
 * Checks what a player owns in the theme and frame centers through login, purchase and logout, and
 * which atlas a theme name leads to. The ownership test uses its own instances, while the atlas
 * test goes through static members of ThemeCenter.
 */
using Script.Source.Game;
using Script.Tools;

namespace Script.Tests.Centers;

public class CollectionCentersTests
{
    [Fact]
    public void Owned_themes_and_frames_grow_by_login_and_purchase_and_logout_empties_them()
    {
        var themes = new ThemeCenter();
        var frames = new FrameCenter();

        themes.Login([1, 2]);
        themes.GetNewTheme(2);
        // A null list is accepted and adds nothing, and this second login does not drop themes 1
        // and 2.
        themes.Login(null);
        frames.Login([7]);
        frames.GetNewFrame(8);

        Assert.Equal([1u, 2u], themes.GetAllTheme().Order());
        Assert.Equal([7u, 8u], frames.GetAllFrames().Order());
        Assert.True(themes.HasTheme(1) && frames.HasFrame(8) && !frames.HasFrame(1));

        themes.Logout();
        frames.Logout();

        Assert.Empty(themes.GetAllTheme());
        Assert.Empty(frames.GetAllFrames());
    }

    [Theory]
    [InlineData("Theme03", Constant.DIR_THEME + "Theme03")]
    [InlineData(Constant.DEFAULT_THEME, Constant.DIR_THEME + Constant.DEFAULT_THEME)]
    [InlineData("", null)]
    [InlineData("  ", null)]
    [InlineData("..", null)]
    [InlineData("../Ui", null)]
    [InlineData("Other/Theme03", null)]
    [InlineData("C:Theme", null)]
    public void The_theme_atlas_points_at_the_atlas_of_a_plain_theme_name_and_at_none_otherwise(string theme, string? atlas)
    {
        ThemeCenter.SetTheme(theme);

        Assert.Equal(Constant.THEME_ATLAS, ThemeCenter.ThemeAtlas.Name);
        Assert.Equal(atlas, ThemeCenter.ThemeAtlas.Replacement?.Name);
        // Without a replacement the atlas resolves to its own name, THEME_ATLAS, so a rejected
        // name such as "../Ui" still gives a usable result.
        Assert.Equal(atlas ?? Constant.THEME_ATLAS, ThemeCenter.ThemeAtlas.Resolve().Name);
    }
}
