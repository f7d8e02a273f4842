/*
 * Turns the command line into options, starts a GameServer and keeps the process open until
 * shutdown. The exit code tells the outcome: 0 for help or an orderly stop, 2 for arguments that
 * cannot be parsed, 1 for a start that fails on files, data or access rights.
 */
namespace Tallowmere.Server;

/// <summary>Runs the local game server until the process is asked to stop.</summary>
public static class Program
{
    public static async Task<int> Main(string[] args)
    {
        if (CommandLine.AsksForHelp(args))
        {
            Console.WriteLine(CommandLine.Usage);
            return 0;
        }

        ServerOptions options;
        try
        {
            options = CommandLine.Parse(args);
        }
        catch (ArgumentException exception)
        {
            await Console.Error.WriteLineAsync(exception.Message);
            await Console.Error.WriteLineAsync(CommandLine.Usage);
            return 2;
        }

        // Declared before the try, so the server is also disposed when a failed start returns 1.
        await using var server = new GameServer(options);
        string url;
        try
        {
            url = await server.StartAsync(options.Port);
        }
        catch (Exception exception) when (exception is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            await Console.Error.WriteLineAsync(exception.Message);
            return 1;
        }

        Console.WriteLine($"admin token in {server.AdminToken.Path}");
        Console.WriteLine($"listening {url}");
        await server.WaitForShutdownAsync();
        return 0;
    }
}
