/*
 * Checks how colour markup is split into runs of text with an optional colour. Read writes the
 * parsed runs as one string, so a row can state them briefly; the last test covers parsing into a
 * caller's list.
 */
using Platform.Widgets;

namespace Platform.Tests.Widgets;

public class MarkupParserTests
{
    /// <summary>Runs written as "text" in the default colour and "RRGGBB:text" in a markup colour, joined by '|'.</summary>
    private static string Read(string markup) =>
        string.Join("|", MarkupParser.Parse(markup).Select(run => run.Color is { } color ? $"{color.ToHex()}:{run.Text}" : run.Text));

    /// <summary>
    /// Colours nest: in the row with two colours, the first [-] returns to red and the second to
    /// the default. A [-] with nothing to close vanishes, a bracket without exactly six hex digits
    /// stays text, and neighbours of one colour merge, as in "ab".
    /// </summary>
    [Theory]
    [InlineData("plain text", "plain text")]
    [InlineData("", "")]
    [InlineData("[ff0000]red[-] plain", "FF0000:red| plain")]
    [InlineData("[FF00ff]mixed case", "FF00FF:mixed case")]
    [InlineData("a[ff0000]b[00ff00]c[-]d[-]e", "a|FF0000:b|00FF00:c|FF0000:d|e")]
    [InlineData("[ff0000]never closed", "FF0000:never closed")]
    [InlineData("stray[-] pop", "stray pop")]
    [InlineData("[ff0000]x[-][-]y", "FF0000:x|y")]
    [InlineData("a[ff0000][-]b", "ab")]
    [InlineData("[abc]", "[abc]")]
    [InlineData("[12345]", "[12345]")]
    [InlineData("[1234567]", "[1234567]")]
    [InlineData("[ff000080]x", "[ff000080]x")]
    [InlineData("[#ff000]x", "[#ff000]x")]
    [InlineData("[gg0000]x", "[gg0000]x")]
    [InlineData("[ff0000", "[ff0000")]
    [InlineData("[]", "[]")]
    [InlineData("[-", "[-")]
    [InlineData("tail [", "tail [")]
    [InlineData("[[ff0000]x]", "[|FF0000:x]")]
    [InlineData("[00ff00]中文[-]字", "00FF00:中文|字")]
    [InlineData("[ff0000]a\nb", "FF0000:a\nb")]
    public void Parses_colour_markup_into_runs(string markup, string expected) => Assert.Equal(expected, Read(markup));

    [Fact]
    public void Parse_appends_to_the_given_list()
    {
        // The earlier entry has to survive, so a caller who reuses a list must clear it first.
        var runs = new List<MarkupRun> { new("kept", null) };

        MarkupParser.Parse("[0000ff]blue", runs);

        Assert.Equal([new MarkupRun("kept", null), new MarkupRun("blue", Color.FromHex("0000ff"))], runs);
    }
}
