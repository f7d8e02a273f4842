using Host.Art;
using Host.Art.Awards;
using Host.Art.Hub;
using Host.Art.Profile;
using Host.Art.Skins;
using Host.Art.Teacher;
using Host.Art.Social;

namespace Host.Tests;

/// <summary>
/// Every family of pictures has one painter: a name that two painters claimed would look different in the windows
/// that reach it through different atlases, and the later painter would be dead code.
/// </summary>
public class ArtFamiliesTests
{
    private static readonly Func<string, SkinImage?>[] Painters =
    [
        name => ProfileArt.Paint("Atlas/Icon", name),
        IconArt.Paint,
        AwardArt.Paint,
        RelicArt.Paint,
        HubArt.Paint,
        TeacherArt.Paint,
        name => SocialArt.Paint("Atlas/Icon", name),
    ];

    [Theory]
    [InlineData("Frame03")]
    [InlineData("None")]
    [InlineData("Trophy01_Lock")]
    [InlineData("Theme02")]
    [InlineData("Icon_Check")]
    [InlineData("Icon_Lock")]
    [InlineData("Icon_MailPt")]
    [InlineData("Icon_MailCrumbs")]
    [InlineData("Icon_MailCR01")]
    [InlineData("Icon_MailFrame")]
    [InlineData("Icon_Hero001")]
    [InlineData("Icon_Partner01")]
    [InlineData("Icon_Item111")]
    [InlineData("Star_1")]
    [InlineData("Hero001")]
    [InlineData("Head_Slot")]
    [InlineData("Teacher_Guide")]
    [InlineData("Teacher_Partner")]
    [InlineData("Teacher_Tap")]
    [InlineData("Icon_Gift")]
    [InlineData("Icon_GiftGrey")]
    [InlineData("Icon_Visit")]
    [InlineData("Icon_AddFriend")]
    [InlineData("Icon_Refuse")]
    [InlineData("Icon_Search")]
    public void A_name_is_painted_by_exactly_one_painter(string name) =>
        Assert.Single(Painters, paint => paint(name) != null);
}
