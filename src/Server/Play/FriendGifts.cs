using Tallowmere.Server.Http;
using Tallowmere.Server.State;
using Tallowmere.Server.Wire;

namespace Tallowmere.Server.Play;

/// <summary>
/// Magic-point gifts: each friend may be sent one a server day, the next from the next day's start; the sender gets
/// nothing. Receiving pays each waiting gift a fixed amount, once.
/// </summary>
public sealed class FriendGifts(GameState state, TimeProvider clock)
{
    public GiftReply PostGiftMP(FormFields form) => state.Write(data =>
    {
        var user = Caller.Require(data, form);
        var friendUid = form.UInt("f_uid");
        var now = UnixTime.Now(clock);
        Send(data, user, friendUid, now);
        return new GiftReply(FriendRules.NextDayStart(now), FriendRules.GiftMp);
    });

    /// <summary>Reads "fuid_data"; refused whole when one of them cannot be sent a gift.</summary>
    public GiftAllReply PostGiftMPAll(FormFields form) => state.Write(data =>
    {
        var user = Caller.Require(data, form);
        var uids = UidList.Read(form, "fuid_data");
        var now = UnixTime.Now(clock);
        foreach (var uid in uids) Send(data, user, uid, now);
        return new GiftAllReply(FriendRules.NextDayStart(now), uids.ToDictionary(uid => uid, _ => FriendRules.GiftMp));
    });

    /// <summary>Reads "fuid_data"; a friend without a waiting gift pays nothing.</summary>
    public GainAllReply PostGainMPAll(FormFields form) => state.Write(data =>
    {
        var user = Caller.Require(data, form);
        var uids = UidList.Read(form, "fuid_data");
        var now = UnixTime.Now(clock);
        uint paid = 0;
        foreach (var uid in uids)
        {
            if (!data.Social.AreFriends(user.Uid, uid)) throw RequestRejectedException.BadRequest(FriendCodes.NotAFriend);
            if (!data.Users.TryGetValue(uid, out var friend) || !FriendRules.GiftWaits(data, friend, user.Uid, now)) continue;
            data.Social.ReceiveGift(uid, user.Uid, now);
            paid += FriendRules.GiftMp;
        }

        Wallet.Credit(user.Player, PaymentType.Mp, paid);
        return new GainAllReply(paid);
    });

    private static void Send(StateData data, UserRecord user, uint friendUid, uint now)
    {
        if (!data.Social.AreFriends(user.Uid, friendUid)) throw RequestRejectedException.BadRequest(FriendCodes.NotAFriend);
        if (data.Social.Gift(user.Uid, friendUid).SentAt >= FriendRules.DayStart(now)) throw RequestRejectedException.BadRequest(FriendCodes.GiftCoolingDown);
        data.Social.SendGift(user.Uid, friendUid, now);
    }
}
