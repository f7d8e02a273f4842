namespace Script.Source.Setting;

/// <summary>The player's local choices. Every set read is a fresh copy; writing one replaces the stored set.</summary>
public interface IPlayerSetting
{
    ISet<uint> UncatchableHeroIds { get; set; }
    ISet<uint> SelectedTitleScenes { get; set; }
    ISet<uint> SelectedSpiritScenes { get; set; }
    int TeacherStep { get; set; }
    string PlayerName { get; set; }
    ISet<string> OpenTipViews { get; set; }
    void Logout();
}
