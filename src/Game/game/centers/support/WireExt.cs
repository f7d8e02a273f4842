namespace Script.Source.Game;

internal static class WireExt
{
    /// <summary>The entries of a reply list; a list the reply left out, and null entries in it, carry nothing.</summary>
    public static IEnumerable<T> Entries<T>(this IEnumerable<T?>? list) where T : class
    {
        if (list == null) yield break;
        foreach (var entry in list)
            if (entry != null) yield return entry;
    }
}
