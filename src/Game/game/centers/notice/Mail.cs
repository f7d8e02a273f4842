using Script.Data;

namespace Script.Source.Game;

/// <summary>
/// One mail and its award. A frame or theme award that the player owns already gives the option award instead.
/// </summary>
public sealed class Mail
{
    public uint Uid { get; init; }
    public string Title { get; init; } = "";
    public string Content { get; init; } = "";

    /// <summary>The award as sent; it may hold a number that is no known award type.</summary>
    public AwardType AwardType { get; init; }

    /// <summary>A currency amount, or the frame or theme id.</summary>
    public uint AwardAmount { get; init; }

    public uint EndTimestamp { get; init; }
    public bool HasGotAward { get; set; }
    public AwardType OptionAwardType { get; init; }
    public uint OptionAwardAmount { get; init; }

    /// <summary>The type of award the mail gives now; a number that is no known award type gives Unknown.</summary>
    public AwardType GetAwardType(FrameCenter frames, ThemeCenter themes) => AwardType switch
    {
        AwardType.Unknown or AwardType.Coin or AwardType.Diamond or AwardType.Mp => AwardType,
        AwardType.Frame => frames.HasFrame(AwardAmount) ? OptionAwardType : AwardType,
        AwardType.Theme => themes.HasTheme(AwardAmount) ? OptionAwardType : AwardType,
        _ => AwardType.Unknown,
    };

    /// <summary>The amount or id the mail gives now; a number that is no known award type gives nothing, so that the
    /// other mails of a claim the server accepted are still granted.</summary>
    public uint GetAwardAmount(FrameCenter frames, ThemeCenter themes) => AwardType switch
    {
        AwardType.Unknown or AwardType.Coin or AwardType.Diamond or AwardType.Mp => AwardAmount,
        AwardType.Frame => frames.HasFrame(AwardAmount) ? OptionAwardAmount : AwardAmount,
        AwardType.Theme => themes.HasTheme(AwardAmount) ? OptionAwardAmount : AwardAmount,
        _ => 0,
    };
}
