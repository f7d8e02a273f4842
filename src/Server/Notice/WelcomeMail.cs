using Tallowmere.Server.Awards;
using Tallowmere.Server.State;

namespace Tallowmere.Server.Notice;

/// <summary>The mail a new player finds: coins, diamonds, and a frame that gives diamonds instead once it is owned.</summary>
public static class WelcomeMail
{
    public const uint LifetimeSeconds = 30 * 24 * 60 * 60;
    public const uint WelcomeFrameId = 2;

    public static List<MailRecord> For(uint now) =>
    [
        Mail(1, "Welcome!", "Thank you for joining.\\nHere are some coins to start with.", AwardKind.Coin, 1000, now),
        Mail(2, "A gift of diamonds", "Diamonds for your first days.", AwardKind.Diamond, 50, now),
        Mail(3, "A frame for you", "A frame for your head icon.\\nIf you own it already, diamonds come instead.", AwardKind.Frame, WelcomeFrameId, now,
            AwardKind.Diamond, 30),
    ];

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
