using Script.Data;
using Script.Source.Backend.Result;
using TallowmereTable.TableData;

namespace Script.Data.Main;

/// <summary>The hub's road to the game state and the server.</summary>
public interface IMainRepository
{
    /// <summary>Puts the hub's totals and flags in the centers; each is told its current value at once.</summary>
    ResultYieldInstruction<NoContent> RegisterMainListener(ICoinListener magicListener, ICoinListener diamondListener,
        Action<bool> isPartnerButtonShowListener, Action<uint> buffEndTimestampListener, Action<bool> hasNewNoticeListener,
        Action<bool> isDlcButtonShowListener);

    /// <summary>Moves the payment label's listener from one currency to another; it is told the new total at once.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The new type is no currency; nothing changes.</exception>
    void ChangePayment(PaymentType oldType, PaymentType newType, ICoinListener coinListener);

    ResultYieldInstruction<MainShowData> GetMainShowData();

    /// <summary>The group-table row of the relic the player is in.</summary>
    ResultYieldInstruction<GroupTableData> GetCurrentGroupTableData();

    /// <summary>Takes every listener and callback the hub put in the centers out again.</summary>
    void UnregisterMainListener();

    void SetStartPlayTimestamp();

    /// <summary>Adds the play time since the count started to the player's total and reports it, without waiting.</summary>
    void PostLoginTime();

    /// <summary>Asks which titles the player has and gives the pop-ups of those new to the game state and of risen trophies.</summary>
    ResultYieldInstruction<IReadOnlyList<AchievementPopShowData>> PollingTitle();

    /// <summary>Reloads the player's own current relic after a friend's, and gives what its view is opened with.</summary>
    ResultYieldInstruction<RelicData> BackToHome();

    /// <summary>Fetches the mail and the announcements into the notice center, which tells the hub's new-notice flag.</summary>
    ResultYieldInstruction<NoContent> FetchMailAndAnnouncement();
}
