using System.Numerics;

namespace Script.Data.Event;

/// <summary>
/// The server-wide fire-cracker total as the event bar shows it: the level it has reached and how far into that
/// level it is. The last level fills at its goal and stays full.
/// </summary>
public sealed record ServerBarShowData
{
    private static readonly (uint From, uint Goal)[] Levels =
        [(0, 10_000), (10_000, 100_000), (110_000, 330_000), (440_000, 880_000), (1_320_000, 1_680_000)];

    public ServerBarShowData(BigInteger totalFireCracker)
    {
        TotalFireCracker = totalFireCracker;
        var level = Levels.Length;
        while (level > 1 && totalFireCracker < Levels[level - 1].From) level--;
        var (from, goal) = Levels[level - 1];
        Level = (uint)level;
        LevelGoal = goal;
        LevelAmount = (uint)BigInteger.Min(totalFireCracker - from, goal);
        LevelProgress = (float)LevelAmount / LevelGoal;
    }

    public BigInteger TotalFireCracker { get; }
    public uint Level { get; }
    public uint LevelGoal { get; }
    public uint LevelAmount { get; }
    public float LevelProgress { get; }
}
