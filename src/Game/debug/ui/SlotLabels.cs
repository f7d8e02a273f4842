using System.Text;
using Script.Data.Debug;

namespace Script.Tools.ApiRecorder;

/// <summary>
/// The two columns of a comparison's slots, client left and server right: a slot the sides disagree on in red,
/// the others in blue and green by turns so that the rows are easy to follow.
/// </summary>
public static class SlotLabels
{
    public const string DifferentColor = "B45D5D";
    public const string EvenColor = "708DB0";
    public const string OddColor = "4FB763";
    public const string DrawHeading = "精靈列表";

    /// <summary>Label markup of slots 1 to <paramref name="count"/>, each side's text or "無" for an empty slot.</summary>
    public static List<(string Client, string Server)> Of(IReadOnlyDictionary<int, string> client, IReadOnlyDictionary<int, string> server, int count)
    {
        var rows = new List<(string, string)>(count);
        for (var i = 0; i < count; i++)
        {
            var clientText = client.GetValueOrDefault(i + 1, DebugRepository.NoneText);
            var serverText = server.GetValueOrDefault(i + 1, DebugRepository.NoneText);
            var color = clientText != serverText ? DifferentColor : TurnColor(i);
            rows.Add((new ColorSpan(color, clientText).LabelString, new ColorSpan(color, serverText).LabelString));
        }
        return rows;
    }

    /// <summary>The draw list under its heading, one line a hero or buff type in the colours by turns.</summary>
    public static string Draws(IReadOnlyList<string> lines)
    {
        var text = new StringBuilder(new ColorSpan(Rs.Color.NORMAL_TEXT_COLOR, DrawHeading).LabelString);
        for (var i = 0; i < lines.Count; i++) text.Append('\n').Append(new ColorSpan(TurnColor(i), lines[i]).LabelString);
        return text.ToString();
    }

    public static string TurnColor(int index) => index % 2 == 0 ? EvenColor : OddColor;
}
