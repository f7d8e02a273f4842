namespace Script.Ui.Ranking;

/// <summary>The English ordinal ending of a rank: "st", "nd", "rd" by the last digit, "th" for 11 to 13 and all others.</summary>
public static class RankSuffix
{
    public static string Of(uint rank) => (rank % 100) switch
    {
        11 or 12 or 13 => "th",
        _ => (rank % 10) switch
        {
            1 => "st",
            2 => "nd",
            3 => "rd",
            _ => "th",
        },
    };
}
