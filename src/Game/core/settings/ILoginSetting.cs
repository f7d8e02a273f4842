namespace Script.Source.Setting;

/// <summary>The stored sign-in that the start page replays.</summary>
public interface ILoginSetting
{
    string LoginType { get; set; }
    string LoginKey { get; set; }
    string Password { get; set; }
    void Logout();
}
