using System.Numerics;

namespace Script.Source.Game;

/// <summary>
/// The player as the last login reported, kept up to date by the changes the server accepted since. The profile and
/// option pages change the name, message, frame, theme and bindings in place.
/// </summary>
public sealed class Player
{
    public string Name { get; set; } = "";
    public BigInteger Coin { get; set; }
    public BigInteger Mp { get; set; }
    public BigInteger Diamond { get; set; }
    public BigInteger Crumb { get; set; }
    public BigInteger FireCracker { get; set; }
    public BigInteger Plant1Coin { get; set; }
    public BigInteger Plant2Coin { get; set; }
    public BigInteger Plant3Coin { get; set; }
    public BigInteger Plant4Coin { get; set; }
    public BigInteger Plant5Coin { get; set; }
    public BigInteger Plant6Coin { get; set; }
    public BigInteger Plant7Coin { get; set; }
    public BigInteger Plant8Coin { get; set; }

    /// <summary>Lifetime coins as the server reported them; credits do not raise it.</summary>
    public BigInteger TotalCoin { get; set; }

    /// <summary>Lifetime magic points as the server reported them; credits do not raise it.</summary>
    public BigInteger TotalMp { get; set; }

    public long TotalPlaytime { get; set; }

    /// <summary>The hero whose icon is the player's head icon.</summary>
    public uint HeadIconId { get; set; }

    /// <summary>The frame in use; 0 for none.</summary>
    public uint FrameId { get; set; }

    public string Message { get; set; } = "";
    public uint ThemeId { get; set; }
    public bool IsBindGoogle { get; set; }
    public bool IsBindFacebook { get; set; }
    public bool IsBindGameCenter { get; set; }
    public bool IsBindApple { get; set; }

    /// <summary>Whether the hub shows the top advert banner.</summary>
    public bool ShowBanner { get; set; }
}
