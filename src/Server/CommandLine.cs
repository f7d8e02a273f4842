/*
 * Turns command-line arguments into one ServerOptions record. Parse starts from the record's
 * defaults and walks the arguments left to right, replacing the record with a changed copy at each
 * option; Value and Number fetch and check what follows an option's name. Unknown names, missing
 * values and numbers out of range end parsing with an ArgumentException, so no partly read options
 * are returned.
 */
using System.Globalization;
using Tallowmere.Server.Fixtures;

namespace Tallowmere.Server;

/// <summary>Reads the server's options from its command line.</summary>
public static class CommandLine
{
    public const string Usage = """
        usage: Tallowmere.Server [options]
          --port N              port on 127.0.0.1 (default 5080; 0 picks a free one)
          --data-dir PATH       folder of the saved state (made 0700); its file admin-token holds the token that the
                                admin routes (/__faults, /__remote-config) ask for as "Authorization: Bearer TOKEN"
          --content PATH        folder of the table files (default: the game's built-in tables)
          --data-version N      data version of the tables (default 1)
          --update-message TEXT message of the update information
          --app-status N        remote AppStatus (default 1)
          --announcement TEXT   remote Announcement
          --enable-debug        remote EnableDebug true
          --marquee TEXT        a marquee text; repeat for more
          --fixture NAME        add a test state to the data folder unless it holds it already; the one fixture,
                                busy-monster-relic, is the player "busy" (password "busy1") whose only relic is
                                a monster relic with 15 spirits, 5 buffs, the partner in use and a monster
        """;

    /// <summary>
    /// Must be asked before Parse, which knows neither spelling and would throw on them as unknown
    /// options. A match counts at any position.
    /// </summary>
    public static bool AsksForHelp(IReadOnlyList<string> args) => args.Contains("--help") || args.Contains("-h");

    /// <summary>The options the arguments give; an unknown option or a bad value throws an argument error naming it.</summary>
    public static ServerOptions Parse(IReadOnlyList<string> args)
    {
        var options = new ServerOptions();
        var marquee = new List<string>();
        for (var i = 0; i < args.Count; i++)
        {
            var name = args[i];
            // Value moves i onto the value it takes, so the loop's own step then lands on the next
            // option name. A repeated option overrides its earlier value, except --marquee, whose
            // texts add up. Relative paths are resolved against the current directory at this
            // moment.
            options = name switch
            {
                "--port" => options with { Port = (int)Number(name, Value(args, ref i), 0, 65535) },
                "--data-dir" => options with { DataDirectory = Path.GetFullPath(Value(args, ref i)) },
                "--content" => options with { ContentDirectory = Path.GetFullPath(Value(args, ref i)) },
                "--data-version" => options with { DataVersion = (uint)Number(name, Value(args, ref i), 0, uint.MaxValue) },
                "--update-message" => options with { UpdateMessage = Value(args, ref i) },
                "--app-status" => options with
                {
                    RemoteConfig = options.RemoteConfig with { AppStatus = (int)Number(name, Value(args, ref i), int.MinValue, int.MaxValue) },
                },
                "--announcement" => options with { RemoteConfig = options.RemoteConfig with { Announcement = Value(args, ref i) } },
                "--enable-debug" => options with { RemoteConfig = options.RemoteConfig with { EnableDebug = true } },
                "--marquee" => AddMarquee(options, marquee, Value(args, ref i)),
                "--fixture" => options with { Fixture = Fixture(name, Value(args, ref i)) },
                _ => throw new ArgumentException($"unknown option: {name}"),
            };
        }

        return options;
    }

    private static ServerOptions AddMarquee(ServerOptions options, List<string> marquee, string text)
    {
        marquee.Add(text);
        // The array is a fresh copy of the texts so far, so a later --marquee, which grows the
        // shared list, leaves the board of an earlier options copy unchanged.
        return options with { MessageBoard = marquee.ToArray() };
    }

    private static ServerFixture Fixture(string name, string text) => text switch
    {
        BusyMonsterRelic.Name => ServerFixture.BusyMonsterRelic,
        _ => throw new ArgumentException($"{name} knows one fixture, {BusyMonsterRelic.Name}, not \"{text}\""),
    };

    /// <summary>
    /// Expects index at the option's name and leaves it at the value. The next argument is taken as
    /// it stands, even with a leading dash, which lets "--app-status -1" work.
    /// </summary>
    private static string Value(IReadOnlyList<string> args, ref int index)
    {
        var name = args[index];
        if (++index >= args.Count)
        {
            throw new ArgumentException($"{name} needs a value");
        }

        return args[index];
    }

    private static long Number(string name, string text, long min, long max)
    {
        // Only digits with an optional leading sign pass, whatever the machine's culture: "1,000"
        // and " 5" fail to parse, while 70000 for --port parses but exceeds 65535. Parsing as long
        // lets the range check run before the callers narrow to int or uint, so those casts lose
        // nothing.
        if (!long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value) || value < min || value > max)
        {
            throw new ArgumentException($"{name} takes a whole number from {min} to {max}, not \"{text}\"");
        }

        return value;
    }
}
