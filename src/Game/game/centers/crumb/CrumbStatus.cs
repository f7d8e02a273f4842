namespace Script.Data;

/// <summary>How far a crumb note is opened: none, its first half, or both halves.</summary>
public enum CrumbStatus : byte
{
    Lock = 0,
    OpenA = 1,
    OpenB = 2,
}
