/*
 * Pins down the text format of driver scripts as DriverScript.Parse reads it. Good lines are
 * parsed and compared by kind, argument, amount, points or key, without running anything. Bad
 * lines must throw an exception that gives script name, line number and reason, so anyone changing
 * a message or a rule has to change the matching row here.
 */
using System.Numerics;
using Platform.Driver;
using Platform.Input;

namespace Platform.Tests.Driver;

public class DriverScriptTests
{
    /// <summary>
    /// Spaces inside an argument survive, since node paths and typed text contain them; only those
    /// around the semicolons of wait-for are trimmed. Commands match in either case, as QUIT shows,
    /// and the amount stays 0 where a command takes no number.
    /// </summary>
    [Theory]
    [InlineData("wait 0.25", DriverCommandKind.Wait, "", 0.25)]
    [InlineData("frames 12", DriverCommandKind.Frames, "", 12)]
    [InlineData("wait-for 12.5 UI Root/Main ;  UI Root/Login Page", DriverCommandKind.WaitFor, "UI Root/Main;UI Root/Login Page", 12.5)]
    [InlineData("click UI Root/Demo/Ok Button", DriverCommandKind.Click, "UI Root/Demo/Ok Button", 0)]
    [InlineData("type 你好 world", DriverCommandKind.Type, "你好 world", 0)]
    [InlineData("screenshot out/first.png", DriverCommandKind.Screenshot, "out/first.png", 0)]
    [InlineData("dump scene.txt", DriverCommandKind.Dump, "scene.txt", 0)]
    [InlineData("QUIT", DriverCommandKind.Quit, "", 0)]
    public void Each_command_keeps_its_argument_whole(string line, DriverCommandKind kind, string argument, double amount)
    {
        var command = Assert.Single(DriverScript.Parse(line).Commands);

        Assert.Equal(kind, command.Kind);
        Assert.Equal(argument, command.Argument);
        Assert.Equal(amount, command.Amount);
    }

    [Fact]
    public void Pointer_commands_read_points_and_keys_read_key_names()
    {
        // Coordinates pair up in order, so the six numbers of the drag give three points. The
        // wheel's third number goes to the amount instead, sign included, and key names match
        // regardless of case.
        var commands = DriverScript.Parse("click-at 10 20.5\ndrag 1 2 3 4 5 6\nkey backspace\nwheel 30 40 -1.5").Commands;

        Assert.Equal([new Vector2(10f, 20.5f)], commands[0].Points);
        Assert.Equal([new Vector2(1, 2), new Vector2(3, 4), new Vector2(5, 6)], commands[1].Points);
        Assert.Equal(Key.Backspace, commands[2].Key);
        Assert.Equal((DriverCommandKind.Wheel, -1.5, new Vector2(30, 40)), (commands[3].Kind, commands[3].Amount, Assert.Single(commands[3].Points)));
    }

    [Fact]
    public void Comments_and_blank_lines_are_skipped_but_still_counted()
    {
        var script = DriverScript.Parse("# open the demo\n\n  frames 2\r\n# then\nquit\n");

        Assert.Equal([DriverCommandKind.Frames, DriverCommandKind.Quit], script.Commands.Select(c => c.Kind));
        Assert.Equal([3, 5], script.Commands.Select(c => c.Line));
    }

    /// <summary>
    /// Several rows guard edges: a negative wait is refused like a word, a lone semicolon counts as
    /// no path, and a drag fails both on an odd count of numbers and on a single point. A number is
    /// refused as a key, although .NET enum parsing would by itself accept one.
    /// </summary>
    [Theory]
    [InlineData("jump 3", "unknown command \"jump\"")]
    [InlineData("wait soon", "'wait' needs a number of seconds")]
    [InlineData("wait -1", "'wait' needs a number of seconds")]
    [InlineData("frames 1.5", "'frames' needs a whole number")]
    [InlineData("wait-for 5", "'wait-for' needs a number of seconds and a node path")]
    [InlineData("wait-for soon UI Root/Main", "'wait-for' needs a number of seconds")]
    [InlineData("wait-for 5 ;", "'wait-for' needs a node path")]
    [InlineData("click", "'click' needs a node path")]
    [InlineData("click-at 10", "'click-at' needs an x and a y")]
    [InlineData("click-at 10 y", "coordinate \"y\" is not a number")]
    [InlineData("drag 1 2 3", "'drag' needs at least two x y points")]
    [InlineData("drag 1 2", "'drag' needs at least two x y points")]
    [InlineData("wheel 1 2", "'wheel' needs an x, a y and the notches turned")]
    [InlineData("wheel 1 2 up", "'wheel' needs a number of notches")]
    [InlineData("key Space", "'key' needs one of")]
    [InlineData("key 3", "'key' needs one of")]
    [InlineData("type", "'type' needs the text to type")]
    [InlineData("quit now", "'quit' takes nothing")]
    public void A_bad_line_is_an_error_naming_the_script_and_line(string badLine, string reason)
    {
        // The bad line sits third, after a good line and a comment, so the expected number also
        // proves that comments are counted.
        var exception = Assert.Throws<DriverScriptException>(() => DriverScript.Parse($"frames 1\n# fine so far\n{badLine}\nquit", "smoke.txt"));

        Assert.StartsWith("smoke.txt line 3: ", exception.Message);
        Assert.Contains(reason, exception.Message);
    }
}
