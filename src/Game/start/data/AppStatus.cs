namespace Script.Data.Start;

/// <summary>What the remote configuration says of this build.</summary>
public enum AppStatus
{
    Maintain = 0,
    Release = 1,
    UnderReview = 2,
    ForceUpdate = -1,
    SuggestUpdate = -2,
}
