using Tallowmere.Server.Awards;
using Tallowmere.Server.Http;
using Tallowmere.Server.Play;
using Tallowmere.Server.State;
using Tallowmere.Server.Wire;

namespace Tallowmere.Server.Notice;

/// <summary>
/// The player's mail: listing what has not ended, claiming awards whole or not at all, and deleting claimed mail. A
/// frame or theme the player owns already gives the mail's option award instead.
/// </summary>
public sealed class MailService(GameState state, TimeProvider clock)
{
    public MailListReply GetMail(FormFields form) => state.Read(data =>
    {
        var user = Caller.Require(data, form);
        var now = UnixTime.Now(clock);
        return new MailListReply(user.Mails.Where(mail => mail.EndTimestamp > now).Select(Body).ToList());
    });

    public void PostMail(FormFields form) => state.Write(data =>
    {
        var user = Caller.Require(data, form);
        var now = UnixTime.Now(clock);
        var mails = MailIds.Read(form, allowEmpty: false).Select(uid => Own(user, uid)).ToList();
        if (mails.Any(mail => mail.Claimed || mail.EndTimestamp <= now)) throw RequestRejectedException.BadRequest();
        foreach (var mail in mails)
        {
            var (kind, amount) = Award(user, mail);
            // Mail may carry a kind of award only newer clients know; it is claimed for nothing here.
            if (Enum.IsDefined((AwardKind)kind)) AwardGrant.Give(user, kind, amount);
            mail.Claimed = true;
        }

        return mails.Count;
    });

    public void DeleteMail(FormFields form) => state.Write(data =>
    {
        var user = Caller.Require(data, form);
        var mails = MailIds.Read(form, allowEmpty: true).Select(uid => Own(user, uid)).ToList();
        if (mails.Any(mail => !mail.Claimed)) throw RequestRejectedException.BadRequest();
        user.Mails.RemoveAll(mails.Contains);
        return mails.Count;
    });

    private static MailRecord Own(UserRecord user, uint uid) =>
        user.Mails.FirstOrDefault(mail => mail.Uid == uid) ?? throw RequestRejectedException.BadRequest();

    private static (ushort Kind, uint Amount) Award(UserRecord user, MailRecord mail) => (AwardKind)mail.AwardType switch
    {
        AwardKind.Frame when user.Frames.Contains(mail.AwardAmount) => (mail.OptionType, mail.OptionAmount),
        AwardKind.Theme when user.Themes.Contains(mail.AwardAmount) => (mail.OptionType, mail.OptionAmount),
        _ => (mail.AwardType, mail.AwardAmount),
    };

    private static MailBody Body(MailRecord mail) => new(mail.Uid, mail.Title, mail.Content, mail.AwardType, mail.AwardAmount,
        mail.EndTimestamp, mail.Claimed ? (byte)1 : (byte)0, mail.OptionType, mail.OptionAmount);
}
