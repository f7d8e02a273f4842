/*
 * The profile page is built on a bare UI fixture whose show-data use case hands back one fixed
 * record, and the names in its trophy sprites are compared with the ids in that record. The use
 * case is registered before the page is built, so the page takes its data from the record and no
 * server is involved.
 */
using System.Numerics;
using Script.Data.PlayerInfo;
using Script.Domain.PlayerInfo;
using Script.Source.Backend.Result;
using Script.Tests.Ui;
using Script.Tools;
using Script.Ui;
using Script.Ui.PlayerInfo;

namespace Script.Tests.Profile;

/// <summary>The profile page's trophy row, over show data the test gives.</summary>
public sealed class ProfileTrophyTests
{
    private sealed class FixedShowData(PlayerInfoShowData data) : IGetPlayerInfoShowDataUseCase
    {
        public ResultYieldInstruction<PlayerInfoShowData> Invoke() => Brannic.RunCatching(() => data);
    }

    [Fact]
    public void Trophy_n_shows_in_sprite_n_and_an_id_outside_the_row_is_left_out()
    {
        var ui = new UiFixture();
        ProfileTemplates.Register(ui.Templates);
        // The row holds four sprites counted from 1: id 2 fills the second, while ids 0 and 9 have
        // no sprite.
        var trophies = new Dictionary<uint, string> { [0] = "Trophy00_Gold", [2] = "Trophy02_Gold", [9] = "Trophy09_Gold" };
        ui.Container.RegisterInstanceAs<IGetPlayerInfoShowDataUseCase>(new FixedShowData(new PlayerInfoShowData(
            1, new PlayerIcon(1, "Icon_Hero001"), PlayerFrame.None, "", "", new PlayerTitle(0, new ColorSpan("FFFFFF", "")), 0, 0, 0,
            BigInteger.Zero, BigInteger.Zero, 0, trophies)));

        var profile = ui.Build<PlayerInfo>(TemplatePath.PLAYER_INFO);
        ui.Tick(3);

        Assert.Equal(["", "Trophy02_Gold", "", ""], profile.TrophySprites.Select(sprite => sprite.SpriteName));
    }
}
