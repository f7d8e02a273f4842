namespace Script.Data;

/// <summary>Whether an award is still out of reach, ready to claim, or claimed.</summary>
public enum AwardStatus
{
    Lock = -1,
    Award = 0,
    Received = 1,
}
