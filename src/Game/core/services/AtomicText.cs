namespace Script.Services;

/// <summary>Replaces a small text file in one step, so that a crash mid-write leaves the old content rather than half of the new.</summary>
internal static class AtomicText
{
    public static void Write(string path, string text)
    {
        var temp = path + ".tmp";
        using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
        using (var writer = new StreamWriter(stream))
        {
            writer.Write(text);
            writer.Flush();
            stream.Flush(flushToDisk: true);
        }
        File.Move(temp, path, overwrite: true);
    }
}
