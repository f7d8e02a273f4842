namespace Script.Data.Start;

/// <summary>The app's version as the start and option pages show it.</summary>
public static class StartVersion
{
    public const string AppVersion = "1.2.1";
}
