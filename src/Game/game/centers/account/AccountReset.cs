using Script.Data.Friend;

namespace Script.Source.Game;

/// <summary>
/// Empties every center that holds one account's state, for the logout, the day change and a login of another
/// account than the one held, and the friend caches. The monster, event and visit state and every listener are left as they are.
/// </summary>
public sealed class AccountReset(
    PlayerCenter playerCenter,
    GroupCenter groupCenter,
    SpawnCenter spawnCenter,
    CrumbCenter crumbCenter,
    TitleCenter titleCenter,
    PartnerCenter partnerCenter,
    FrameCenter frameCenter,
    NoticeCenter noticeCenter,
    ThemeCenter themeCenter,
    TrophyCenter trophyCenter,
    DecorateCenter decorateCenter,
    IFriendRepository friendRepository)
{
    public void Logout()
    {
        playerCenter.Logout();
        groupCenter.Logout();
        spawnCenter.Logout();
        crumbCenter.Logout();
        titleCenter.Logout();
        partnerCenter.Logout();
        frameCenter.Logout();
        noticeCenter.Logout();
        themeCenter.Logout();
        trophyCenter.Logout();
        decorateCenter.Logout();
        friendRepository.Logout();
    }
}
