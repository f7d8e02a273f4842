using System.Security.Cryptography;

namespace Tallowmere.Server.State;

/// <summary>
/// The server's data folder, readable by its owner only: the folder 0700 and every file in it 0600, since the files
/// hold password hashes and the server's secrets.
/// </summary>
public static class DataFolder
{
    public const UnixFileMode FolderMode = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
    public const UnixFileMode FileMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <summary>Creates the folder, or closes an existing one to others.</summary>
    public static void Create(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            Directory.CreateDirectory(path);
            return;
        }

        Directory.CreateDirectory(path, FolderMode);
        File.SetUnixFileMode(path, FolderMode);
    }

    /// <summary>Closes a file of the folder to others, when it exists.</summary>
    public static void MakePrivate(string path)
    {
        if (!OperatingSystem.IsWindows() && File.Exists(path))
        {
            File.SetUnixFileMode(path, FileMode);
        }
    }

    /// <summary>Opens a file of the folder, creating it readable by its owner only.</summary>
    public static FileStream OpenPrivate(string path, FileMode mode, FileAccess access, FileShare share)
    {
        var options = new FileStreamOptions { Mode = mode, Access = access, Share = share };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = FileMode;
        }

        var stream = new FileStream(path, options);
        MakePrivate(path);
        return stream;
    }

    /// <summary>The secret kept in a file of the folder (hex digits of 32 random bytes), made on first use.</summary>
    public static string Secret(string path)
    {
        if (File.Exists(path))
        {
            MakePrivate(path);
            var held = File.ReadAllText(path).Trim();
            if (held.Length > 0)
            {
                return held;
            }
        }

        var secret = Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(32));
        using (var stream = OpenPrivate(path, System.IO.FileMode.Create, FileAccess.Write, FileShare.None))
        using (var writer = new StreamWriter(stream))
        {
            writer.Write(secret);
        }

        return secret;
    }
}
