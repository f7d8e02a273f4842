/*
 * Gives the code that builds views and effects one shared set of string constants, with no state
 * or logic of its own. Most values are whole paths, used as they stand: TouchEffect passes
 * CLICK_EFFECT straight to the template registry's Build. The folder constants are only prefixes,
 * which the caller completes with a slash and a further segment, such as a model name. The
 * compiler sees plain strings, so a mistyped path still builds; change a value only together with
 * the template it names.
 */
namespace Script.Ui;

/// <summary>
/// The resource paths of the view templates. A relic scene's view is <see cref="RELIC_FOLD"/> + "/" + the group's
/// model + "/" + <see cref="RELIC"/>.
/// </summary>
public static class TemplatePath
{
    /// <summary>
    /// Has no trailing slash, so the caller supplies each separator. For a model "Fox" the scene's
    /// view is "UI/Relic/Fox/Relic" and its crumb token "UI/Relic/Fox/Crumb".
    /// </summary>
    public const string RELIC_FOLD = "UI/Relic";
    /// <summary>
    /// Only the last segment of a path, the same for every model; it names no template without the
    /// folder and model before it.
    /// </summary>
    public const string RELIC = "Relic";

    /// <summary>A relic's crumb token: <see cref="RELIC_FOLD"/> + "/" + the relic's model + "/" + this.</summary>
    public const string CRUMB_BUFF = "Crumb";

    /// <summary>A spirit is this + "/" + its hero table model; the monster fight's figures share the folder.</summary>
    public const string HERO_FOLD = "Prefab/Hero";

    /// <summary>A pet is this + "/" + its partner table model.</summary>
    public const string PAT_FOLD = "Prefab/Pet";

    public const string HERO_GET = "UI/Get/HeroGet";
    public const string MP_GET = "UI/Get/MpGet";
    public const string CRUMB_GET = "UI/Get/CrumbGet";
    public const string FIRE_CRACKER_GET = "UI/Get/FireCrackerGet";
    public const string ATTACK_GET = "UI/Get/AttackGet";
    public const string COIN_GET = "UI/Get/CoinGet";
    public const string DAMAGE = "UI/Get/Damage";
    /// <summary>
    /// The numbers in the five buff paths carry no meaning in code, so these constants are the one
    /// place here that ties a kind of buff to its number: coin is 001, attack is 005.
    /// </summary>
    public const string COIN_BUFF = "Prefab/Buff/Buff001";
    public const string TIME_BUFF = "Prefab/Buff/Buff002";
    public const string ADVERTISEMENT_BUFF = "Prefab/Buff/Buff003";
    public const string RED_ENVELOPE_BUFF = "Prefab/Buff/Buff004";
    public const string ATTACK_BUFF = "Prefab/Buff/Buff005";
    /// <summary>
    /// The folder is called Adorn although the constant says DECORATE. Like the other folders it
    /// ends without a slash.
    /// </summary>
    public const string DECORATE_FOLD = "Prefab/Adorn";

    /// <summary>The monster fight's cat; a monster is <see cref="HERO_FOLD"/> + "/" + its monster table model.</summary>
    public const string CAT = HERO_FOLD + "/Cat";

    public const string CLICK_TO_START = "UI/Start/ClickToStart";
    public const string MAIN = "UI/Main";
    public const string BOOK = "UI/Book/Book";
    public const string UPGRADE = "UI/Upgrade";
    public const string PLAYER_INFO = "UI/PlayerInfo/PlayerInfo";
    public const string SCENE_CHANGE = "UI/SceneChange/SceneChange";
    /// <summary>
    /// Shares the SceneChange folder with the page above, and so does its cell; there is no folder
    /// of its own.
    /// </summary>
    public const string DLC_CHANGE = "UI/SceneChange/DlcChange";
    public const string FRIEND = "UI/Friend/Friend";
    public const string FRIEND_INFO = "UI/Friend/FriendInfo";
    public const string NOTE = "UI/Note/Note";
    public const string ACHIEVEMENT = "UI/Achievement/Achievement";
    public const string PARTNER = "UI/Partner/Partner";
    /// <summary>
    /// Easily confused with NOTE: this one lives in UI/Notice, beside the mail and announcement
    /// cells, while NOTE and its cell live in UI/Note.
    /// </summary>
    public const string NOTICE = "UI/Notice/Notice";
    public const string TEACHER_NEW = "UI/Teacher/TeacherNew";
    public const string TEACHER_PARTNER = "UI/Teacher/TeacherPartner";
    public const string TEACHER_CRUMB = "UI/Teacher/TeacherCrumb";
    public const string SHOP = "UI/Store/Shop";
    public const string RANKING = "UI/Ranking/Ranking";
    /// <summary>
    /// The path says Option where the constant says SETTING, so search for the value when looking
    /// for the template.
    /// </summary>
    public const string SETTING = "UI/Option/Option_G";
    public const string LOGIN = "UI/Start/Login_G";
    public const string SIGN_UP = "UI/Start/SignUp_G";
    public const string SPIRIT_CELL = "UI/Book/SpiritCell";
    public const string FRIEND_LIST_CELL = "UI/Friend/ListCell";
    public const string INVITE_CELL = "UI/Friend/InviteCell";
    public const string ADD_CELL = "UI/Friend/AddCell";
    public const string NOTE_CELL = "UI/Note/NoteCell";
    public const string SCENE_CHANGE_CELL = "UI/SceneChange/SceneChangeCell";
    public const string DLC_CHANGE_CELL = "UI/SceneChange/DlcChangeCell";
    public const string CHANGE_ICON_CELL = "UI/PlayerInfo/ChangeIconCell";
    public const string CHANGE_TITLE_CELL = "UI/PlayerInfo/ChangeTitleCell";
    public const string CHANGE_FRAME_CELL = "UI/PlayerInfo/ChangeFrameCell";
    public const string CHANGE_THEME_CELL = "UI/PlayerInfo/ChangeThemeCell";
    public const string ACHIEVEMENT_CELL = "UI/Achievement/AchievementCell";
    public const string TITLE_CELL = "UI/Achievement/TitleCell";
    public const string PARTNER_CELL = "UI/Partner/PartnerCell";
    public const string MAIL_CELL = "UI/Notice/MailCell";
    public const string ANNOUNCEMENT_CELL = "UI/Notice/AnnouncementCell";
    public const string CHANGE_ADORN_CELL = "UI/Adorn/ChangeAdornCell";
    public const string SHOP_CELL = "UI/Store/ShopCell";
    public const string RANK_CELL = "UI/Ranking/RankCell";
    public const string BUG_CELL = "UI/ApiRecorder/BugCell";
    public const string HERO_CELL = "UI/ApiRecorder/HeroCell";
    public const string BUFF_CELL = "UI/ApiRecorder/BuffCell";
    public const string VORREL_PHOTO = "UI/VorrelPhoto";
    public const string SPIRIT_INFO = "UI/SpiritInfo";
    public const string CHANGE_ICON = "UI/PlayerInfo/ChangeIcon";
    public const string CHANGE_MESSAGE = "UI/PlayerInfo/ChangeMessage";
    public const string CHANGE_NAME = "UI/PlayerInfo/ChangeName";
    public const string CHANGE_TITLE = "UI/PlayerInfo/ChangeTitle";
    public const string CHANGE_THEME = "UI/PlayerInfo/ChangeTheme";
    /// <summary>
    /// Kept in UI/Adorn with its cell, unlike the other CHANGE_ pages, which are in UI/PlayerInfo.
    /// </summary>
    public const string CHANGE_ADORN = "UI/Adorn/ChangeAdorn";
    public const string TIP = "UI/Tip";
    public const string TIP2 = "UI/Tip2";
    public const string TIP3 = "UI/Tip3";
    public const string BRONZE = "UI/Achievement/Bronze";
    public const string SILVER = "UI/Achievement/Silver";
    public const string GOLD = "UI/Achievement/Gold";
    /// <summary>
    /// ONE, TWO and THREE run bronze, silver, gold. The Title_ prefix alone separates these paths
    /// from the three above, in the same folder.
    /// </summary>
    public const string TITLE_ONE = "UI/Achievement/Title_Bronze";
    public const string TITLE_TWO = "UI/Achievement/Title_Silver";
    public const string TITLE_THREE = "UI/Achievement/Title_Gold";
    public const string BUG = "UI/ApiRecorder/Bug";
    public const string BUG_TIP = "UI/ApiRecorder/BugTip";
    public const string HERO_TIP = "UI/ApiRecorder/HeroTip";
    public const string BUFF_TIP = "UI/ApiRecorder/BuffTip";
    /// <summary>
    /// TouchEffect builds this anew when a touch begins and destroys it a second after release, so
    /// quick taps can have several copies alive at once.
    /// </summary>
    public const string CLICK_EFFECT = "UI/P_Click";
    public const string DELETE_ACCOUNT = "UI/Option/DeleteAccount";
    public const string LOADING = "UI/Loading";
}
