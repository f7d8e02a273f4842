using System.Collections;

namespace Platform.Services;

/// <summary>
/// The folder where the app keeps what it must remember between runs. By default it sits in the user's local data
/// directory under the app's name; the option <c>--data-dir &lt;path&gt;</c> or the environment variable
/// <c>&lt;APPNAME&gt;_DATA_DIR</c> moves it, and the option wins so that one run can be pointed elsewhere.
/// </summary>
public sealed class DataFolder
{
    public const string Option = "--data-dir";

    /// <summary>Uses the folder at this path, creating it when missing.</summary>
    public DataFolder(string path)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(path);
        Path = System.IO.Path.TrimEndingDirectorySeparator(System.IO.Path.GetFullPath(path));
        Directory.CreateDirectory(Path);
    }

    public string Path { get; }

    /// <summary>Finds the data folder from the command line and the environment and creates it when missing.</summary>
    public static DataFolder FromArgs(IReadOnlyList<string> args, IDictionary environment, string appName) =>
        new(ResolvePath(args, environment, appName));

    /// <summary>Where the data folder is for these arguments and environment, without touching the disk.</summary>
    public static string ResolvePath(IReadOnlyList<string> args, IDictionary environment, string appName)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(appName);
        var fromOption = OptionValue(args);
        if (fromOption != null) return System.IO.Path.GetFullPath(fromOption);
        if (environment[EnvironmentVariableFor(appName)] is string fromEnvironment && fromEnvironment.Length > 0)
            return System.IO.Path.GetFullPath(fromEnvironment);
        var userData = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        return System.IO.Path.GetFullPath(System.IO.Path.Combine(userData, appName));
    }

    /// <summary>The environment variable that moves the data folder of this app, such as "MYAPP_DATA_DIR".</summary>
    public static string EnvironmentVariableFor(string appName)
    {
        var name = new char[appName.Length];
        for (var i = 0; i < appName.Length; i++)
            name[i] = char.IsAsciiLetterOrDigit(appName[i]) ? char.ToUpperInvariant(appName[i]) : '_';
        return new string(name) + "_DATA_DIR";
    }

    /// <summary>The full path of a file or folder inside the data folder; refuses any path that would lead out of it.</summary>
    public string Combine(string relative)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(relative);
        if (System.IO.Path.IsPathRooted(relative))
            throw new ArgumentException($"\"{relative}\" is rooted; data paths are relative to the data folder", nameof(relative));
        foreach (var segment in relative.Split('/', '\\'))
            if (segment == "..")
                throw new ArgumentException($"\"{relative}\" leads out of the data folder", nameof(relative));
        var full = System.IO.Path.GetFullPath(System.IO.Path.Combine(Path, relative));
        if (!full.StartsWith(Path + System.IO.Path.DirectorySeparatorChar, StringComparison.Ordinal))
            throw new ArgumentException($"\"{relative}\" leads out of the data folder", nameof(relative));
        return full;
    }

    public override string ToString() => Path;

    private static string? OptionValue(IReadOnlyList<string> args)
    {
        string? value = null;
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            if (arg == Option)
            {
                if (i + 1 >= args.Count || args[i + 1].Length == 0)
                    throw new ArgumentException($"{Option} needs a folder path after it");
                value = args[++i];
            }
            else if (arg.StartsWith(Option + "=", StringComparison.Ordinal))
            {
                value = arg[(Option.Length + 1)..];
                if (value.Length == 0) throw new ArgumentException($"{Option} needs a folder path after it");
            }
        }
        return value;
    }
}
