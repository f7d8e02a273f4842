/*
 * Builds the tip from its registered template, fills it through SetData and reads the text back
 * from its labels. The reply cases pair a raw body with the text expected on screen, and the form
 * case also checks that the labels leave markup alone. The time cases skip the tip and call
 * DebugTime directly.
 */
using Platform.Templates;
using Platform.Widgets;
using Script.Source.Backend;
using Script.Tools.ApiRecorder;
using Script.Ui;

namespace Script.Tests.Debug;

/// <summary>The request tip shows a recorded request as it was sent and answered, in labels that read no markup.</summary>
public sealed class BugTipTests
{
    /// <summary>
    /// Passed in explicitly so that the expected times don't depend on the zone of the machine
    /// running the tests.
    /// </summary>
    private static readonly TimeZoneInfo Taipei = TimeZoneInfo.FindSystemTimeZoneById("Asia/Taipei");

    /// <summary>
    /// The 30-digit number overflows even decimal, and 1.50 would lose its zero as a double, so
    /// both show that numbers keep their written form. The HTML body isn't JSON and stays as it is.
    /// </summary>
    public static TheoryData<string, string> Replies => new()
    {
        { """{"msg":"ok"}""", "{\n  \"msg\": \"ok\"\n}" },
        { "<html>Bad Gateway</html>", "<html>Bad Gateway</html>" },
        { """{"total_coin":123456789012345678901234567890,"name":null,"rate":1.50}""",
            "{\n  \"total_coin\": 123456789012345678901234567890,\n  \"name\": null,\n  \"rate\": 1.50\n}" },
        { """{"name":"[FF0000]夜[-]"}""", "{\n  \"name\": \"[FF0000]夜[-]\"\n}" },
        { "", "" },
    };

    [Theory]
    [MemberData(nameof(Replies))]
    public void A_reply_is_indented_when_it_reads_as_json_keeping_every_member_and_digit_and_shown_raw_otherwise(string body, string shown)
    {
        var tip = Tip(new RequestData("http://127.0.0.1/GetMail.php", "", "", 200, body, 0));

        Assert.Equal(shown, tip.ResponseBodyLabel.Text);
    }

    [Fact]
    public void The_form_is_shown_as_recorded_one_line_a_field_with_its_markup_as_typed()
    {
        const string body = "uid=7\nmessage=Tom & Jerry [FF0000]hi[-]";
        var tip = Tip(new RequestData("http://127.0.0.1/PutPlayerMessage.php?a=[-]", "application/x-www-form-urlencoded", body, 204, null, 0));

        Assert.Equal(body, tip.BodyLabel.Text);
        Assert.Equal("http://127.0.0.1/PutPlayerMessage.php?a=[-]", tip.UrlLabel.Text);
        Assert.All(new[] { tip.UrlLabel, tip.HeaderLabel, tip.BodyLabel, tip.ResponseBodyLabel }, label => Assert.False(label.SupportMarkup));
    }

    /// <summary>
    /// The zone is eight hours ahead of UTC, so 1,700,000,000, which is 22:13:20 on 14 November in
    /// UTC, falls on the next day.
    /// </summary>
    [Theory]
    [InlineData(0, "1970/01/01 08:00:00")]
    [InlineData(1_700_000_000, "2023/11/15 06:13:20")]
    public void Times_are_written_in_the_local_time_zone(long unixSeconds, string shown) =>
        Assert.Equal(shown, DebugTime.Of(unixSeconds, Taipei));

    private static BugTip Tip(RequestData data)
    {
        var registry = new TemplateRegistry();
        BugTemplates.Register(registry);
        var tip = registry.Build(TemplatePath.BUG_TIP).GetComponent<BugTip>()!;
        tip.SetData(data);
        return tip;
    }
}
