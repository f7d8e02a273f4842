namespace Platform.Services;

/// <summary>
/// Replaces a file's content in one step: the new content goes to a temporary file beside it, is flushed to disk,
/// and is then renamed over the old file, so a crash or a full disk never leaves a half-written file behind.
/// </summary>
public static class AtomicFile
{
    public const string TempSuffix = ".tmp";

    /// <summary>Replaces a text file's content in one step, as UTF-8.</summary>
    public static void WriteAllText(string path, string text) =>
        Write(path, System.Text.Encoding.UTF8.GetBytes(text), ownerOnly: false);

    /// <param name="ownerOnly">Create the file readable and writable by its owner alone (Unix mode 0600) from the first byte.</param>
    public static void Write(string path, ReadOnlySpan<byte> content, bool ownerOnly)
    {
        var temp = path + TempSuffix;
        // A temp file left by a crash may carry a wider mode; only a freshly created file is sure to get ours.
        File.Delete(temp);
        try
        {
            using (var stream = new FileStream(temp, CreateOptions(ownerOnly)))
            {
                stream.Write(content);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temp, path, overwrite: true);
        }
        catch
        {
            TryDelete(temp);
            throw;
        }
    }

    private static FileStreamOptions CreateOptions(bool ownerOnly)
    {
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write, Share = FileShare.None };
        if (ownerOnly && !OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        return options;
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (IOException)
        {
        }
        catch (UnauthorizedAccessException)
        {
        }
    }
}
