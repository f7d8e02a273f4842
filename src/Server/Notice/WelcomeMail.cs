/*
 * Builds the three starting mails, with fixed uids 1 to 3 and one shared end time counted from the
 * given moment.
 */
using Tallowmere.Server.Awards;
using Tallowmere.Server.State;

namespace Tallowmere.Server.Notice;

/// <summary>The mail a new player finds: coins, diamonds, and a frame that gives diamonds instead once it is owned.</summary>
public static class WelcomeMail
{
    /// <summary>
    /// 2,592,000 seconds, or 30 days.
    /// </summary>
    public const uint LifetimeSeconds = 30 * 24 * 60 * 60;
    /// <summary>
    /// For a frame award the amount field carries the frame's id, not a quantity.
    /// </summary>
    public const uint WelcomeFrameId = 2;

    public static List<MailRecord> For(uint now) =>
    [
        Mail(1, "歡迎來到遺跡！", "謝謝你的加入。\\n先送你一些金幣。", AwardKind.Coin, 1000, now),
        Mail(2, "鑽石禮物", "給你最初幾天用的鑽石。", AwardKind.Diamond, 50, now),
        Mail(3, "頭像框禮物", "送你一個頭像框。\\n已經有了的話，就改送鑽石。", AwardKind.Frame, WelcomeFrameId, now,
            AwardKind.Diamond, 30),
    ];

    /// <summary>
    /// Without an option, both option fields are 0. Contents hold a literal backslash and "n" in
    /// place of a line break.
    /// </summary>
    private static MailRecord Mail(uint uid, string title, string content, AwardKind award, uint amount, uint now,
        AwardKind? option = null, uint optionAmount = 0) => new()
    {
        Uid = uid,
        Title = title,
        Content = content,
        AwardType = (ushort)award,
        AwardAmount = amount,
        EndTimestamp = now + LifetimeSeconds,
        OptionType = option is { } kind ? (ushort)kind : (ushort)0,
        OptionAmount = optionAmount,
    };
}
