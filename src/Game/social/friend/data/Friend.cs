using System.Numerics;
using Script.Source.Backend.Api;

namespace Script.Data.Friend;

/// <summary>A friend as the friend cache keeps it: a copy of the server's record.</summary>
public sealed class Friend
{
    public Friend(FriendBody body)
    {
        Uid = body.Uid;
        Name = body.Name ?? "";
        Message = body.Message ?? "";
        LastLoginTime = body.LastLoginTime;
        HeadIconId = body.HeadIconId;
        HeadFrameId = body.HeadFrameId;
        TitleId = body.TitleId;
        SendGiftTag = body.SendGiftTag;
        SendGiftTime = body.SendGiftTime;
        GiftStatus = body.GiftStatus;
        TotalPlayTime = body.TotalPlayTime;
        TotalCoin = body.TotalCoin;
        TotalMp = body.TotalMp;
        GuideAmount = body.GuideAmount;
        HeroAmount = body.HeroAmount;
        TitleIdList = body.TitleList is { } titles ? [.. titles] : [];
    }

    public uint Uid { get; }
    public string Name { get; }
    public string Message { get; }

    /// <summary>Unix seconds.</summary>
    public uint LastLoginTime { get; }

    /// <summary>A hero id.</summary>
    public uint HeadIconId { get; }

    /// <summary>A frame id; 0 for none.</summary>
    public uint HeadFrameId { get; }

    public uint TitleId { get; }

    /// <summary>Non-zero: a gift was sent to this friend already.</summary>
    public byte SendGiftTag { get; set; }

    /// <summary>Unix seconds before which no gift may be sent.</summary>
    public uint SendGiftTime { get; set; }

    /// <summary>Non-zero: a gift from this friend waits to be received.</summary>
    public uint GiftStatus { get; set; }

    /// <summary>Seconds.</summary>
    public long TotalPlayTime { get; }

    public BigInteger TotalCoin { get; }
    public BigInteger TotalMp { get; }
    public uint GuideAmount { get; }
    public uint HeroAmount { get; }
    public List<uint> TitleIdList { get; }
}
