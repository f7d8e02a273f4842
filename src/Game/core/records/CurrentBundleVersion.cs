namespace Script.Tools;

/// <summary>The build number shown beside the version on the start and option pages.</summary>
public static class CurrentBundleVersion
{
    public const string CurrentBundleVersionCode = "39";
}
