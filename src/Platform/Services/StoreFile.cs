using System.Globalization;
using System.Text.Json;
using Platform.Timing;

namespace Platform.Services;

/// <summary>
/// One JSON file of a key-value store in the data folder. A file that cannot be read or understood is moved aside
/// (kept for a human to look at) and the store starts empty, because losing settings beats a game that never starts.
/// Warnings name the file and the kind of failure only, never any content, since some stores hold secrets.
/// </summary>
internal sealed class StoreFile
{
    public const string DamagedInfix = ".damaged-";

    private readonly bool ownerOnly;
    private readonly Action<string> warn;
    private readonly IClock clock;

    public StoreFile(string path, bool ownerOnly, Action<string> warn, IClock clock)
    {
        Path = path;
        this.ownerOnly = ownerOnly;
        this.warn = warn;
        this.clock = clock;
    }

    public string Path { get; }

    private string FileName => System.IO.Path.GetFileName(Path);

    /// <summary>Reads the file with <paramref name="read"/>, which throws <see cref="FormatException"/> on content it does not accept.</summary>
    public void Load(Action<JsonElement> read, Action reset)
    {
        if (!File.Exists(Path)) return;
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(Path));
            read(document.RootElement);
        }
        // The parser leaves text inside strings unchecked; invalid UTF-8 or a lone surrogate escape there shows only
        // when the string is read, as an InvalidOperationException.
        catch (Exception exception) when (exception is JsonException or FormatException or InvalidOperationException
                                              or IOException or UnauthorizedAccessException)
        {
            reset();
            SetAside(exception);
        }
    }

    /// <summary>Replaces the file with what <paramref name="write"/> produces; a failure is reported and the app goes on.</summary>
    public void Save(Action<Utf8JsonWriter> write)
    {
        try
        {
            using var buffer = new MemoryStream();
            using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
                write(writer);
            AtomicFile.Write(Path, buffer.GetBuffer().AsSpan(0, (int)buffer.Length), ownerOnly);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            warn($"{FileName} could not be saved ({exception.GetType().Name}); the change holds until the app closes");
        }
    }

    private void SetAside(Exception cause)
    {
        var stamp = clock.UtcNow.UtcDateTime.ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture);
        var aside = Path + DamagedInfix + stamp;
        for (var n = 2; File.Exists(aside); n++) aside = Path + DamagedInfix + stamp + "-" + n.ToString(CultureInfo.InvariantCulture);
        try
        {
            File.Move(Path, aside);
            warn($"{FileName} could not be read ({cause.GetType().Name}); it was moved to {System.IO.Path.GetFileName(aside)} and the store starts empty");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            warn($"{FileName} could not be read ({cause.GetType().Name}) nor moved aside ({exception.GetType().Name}); the store starts empty");
        }
    }
}
