/*
 * Checks how RequestDataSource turns a finished WebRequest into a log entry: order and limit,
 * masking of secret values, and the report sent for an empty successful reply. Most tests get a
 * finished request from FinishedRequest, add it with a send time and read the entries back. Others
 * go through WaitForResponseFactory, where the wait adds the entry itself, so they can also
 * compare the log with what the caller or the server receives. RecordingToolsWeb collects the
 * reports.
 */
using System.Text;
using Platform.Net;
using Script.Source.Backend;
using Script.Source.Backend.Api;
using Script.Source.Backend.Result;
using Script.Tests.Backend;
using Script.Tests.Support;
using Script.Tools.ApiRecorder;

namespace Script.Tests.Debug;

public class RequestLogTests
{
    [Fact]
    public void The_log_keeps_the_newest_two_hundred_newest_first()
    {
        var log = new RequestDataSource(new RecordingToolsWeb());
        var request = FinishedRequest.Post("https://game.test/GetMail.php", 200, "{}");

        // One more than the log holds: the entry sent at 1 drops out, leaving 201 down to 2.
        for (var sent = 1; sent <= 201; sent++) log.AddRequest(request, sent);

        var entries = log.GetAllRequestData();
        Assert.Equal(200, entries.Count);
        Assert.Equal((201L, 2L), (entries[0].RequestTimestamp, entries[^1].RequestTimestamp));
    }

    [Fact]
    public void The_list_handed_out_is_a_copy_that_later_requests_do_not_change()
    {
        var log = new RequestDataSource(new RecordingToolsWeb());
        var request = FinishedRequest.Post("https://game.test/GetMail.php", 200, "{}");
        log.AddRequest(request, 1);

        // Taken before the second request, so a live view of the log would show two entries below.
        var before = log.GetAllRequestData();
        log.AddRequest(request, 2);

        Assert.Single(before);
        Assert.Equal(2, log.GetAllRequestData().Count);
    }

    [Fact]
    public void A_form_post_is_recorded_one_field_per_line_with_the_password_and_login_code_masked()
    {
        var log = new RequestDataSource(new RecordingToolsWeb());
        // Masking goes by field name, not value: type keeps its value "pwd". The space and
        // ampersand in the password are escaped in the sent form and must not split the field or
        // leave a part of it readable.
        var form = new WebForm().Add("type", "pwd").Add("key", "").Add("accu", "me@x.test").Add("pwd", "hunter 2&").Add("code", "c0de").Add("password", "p");
        var reply = "{\"player\":{\"uid\":42,\"pwd\":\"hunter2\",\"code\":\"N3W\",\"name\":\"南瓜\"},\"hero\":[{\"id\":1,\"amount\":2}]}";

        log.AddRequest(FinishedRequest.Post("https://game.test/GetInherit.php", 200, reply, form), 1700000000);

        var entry = Assert.Single(log.GetAllRequestData());
        // The title is the last part of the URL's path without its extension.
        Assert.Equal(("https://game.test/GetInherit.php", "GetInherit", "application/x-www-form-urlencoded", 200, 1700000000L),
            (entry.Url, entry.Title, entry.Header, entry.ResponseCode, entry.RequestTimestamp));
        Assert.Equal("type=pwd\nkey=\naccu=me@x.test\npwd=***\ncode=***\npassword=***", entry.Body);
        // Members are masked inside nested objects too, and the name stays readable instead of
        // turning into escapes.
        Assert.Equal("{\"player\":{\"uid\":42,\"pwd\":\"***\",\"code\":\"***\",\"name\":\"南瓜\"},\"hero\":[{\"id\":1,\"amount\":2}]}", entry.ResponseBody);
    }

    [Fact]
    public void Masking_changes_only_the_log_and_not_what_reaches_the_server()
    {
        var replies = ScriptedReplies.Status(200, "{\"code\":\"N3W\"}");
        var log = new RequestDataSource(new RecordingToolsWeb());
        var request = WebRequest.PostForm("https://game.test/GetInherit.php", new WebForm().Add("pwd", "hunter2").Add("code", "c0de"));
        // The factory holds the log and the transport, so finishing the wait both sends the
        // request and records it.
        var wait = new WaitForResponseFactory(log, new HttpTransport(replies)).Create<NoContent>(request);

        Waits.Finish(wait);

        // The secrets must survive in the body the server saw, in the request's own bytes and in
        // the reply text. Masking any of these in place would break the sign-in, so only the entry
        // is changed.
        Assert.Equal("pwd=hunter2&code=c0de", Assert.Single(replies.Seen).Body);
        Assert.Equal("pwd=hunter2&code=c0de", Encoding.ASCII.GetString(request.UploadBytes.Span));
        Assert.Equal("{\"code\":\"N3W\"}", request.ResponseText);
        Assert.Equal(("pwd=***\ncode=***", "{\"code\":\"***\"}"), (log.GetAllRequestData()[0].Body, log.GetAllRequestData()[0].ResponseBody));
    }

    /// <summary>
    /// Member names match in any case and at any depth, and a masked number becomes the string
    /// "***". Null stays, as it holds no secret, and a body with nothing to mask keeps its exact
    /// spacing. Bodies that aren't whole JSON, such as a form, a cut-off object or an HTML page,
    /// are masked as text: in the page, a value ends at the ampersand, the space or the tag. An
    /// escaped quote does not end a value, so a\"b is masked whole.
    /// </summary>
    [Theory]
    [InlineData("[{\"Code\": \"x\"}, {\"list\": [{\"password\": 5}]}]", "[{\"Code\":\"***\"},{\"list\":[{\"password\":\"***\"}]}]")]
    [InlineData("{ \"name\" : \"a\",\n \"uid\": 1 }", "{ \"name\" : \"a\",\n \"uid\": 1 }")]
    [InlineData("{\"code\": null}", "{\"code\": null}")]
    [InlineData("code=abc", "code=***")]
    [InlineData("{\"code\": \"abc\"", "{\"code\": \"***\"")]
    [InlineData("{\"code\":\"a\",\"uid\":1,\"code\":\"b\"}", "{\"code\":\"***\",\"uid\":1,\"code\":\"***\"}")]
    [InlineData("{\"uid\":1,\"uid\":2,\"player\":{\"PWD\" : \"a\\\"b\",\"key\":7,\"code\":null}}", "{\"uid\":1,\"uid\":2,\"player\":{\"PWD\" : \"***\",\"key\":\"***\",\"code\":null}}")]
    [InlineData("{\"code\":\"a\",\"name\":\"\\uD800\"}", "{\"code\":\"***\",\"name\":\"\\uD800\"}")]
    [InlineData("<p>bad form: code=c0de&amp;pwd=hunter2 key=fb-1</p>", "<p>bad form: code=***&amp;pwd=*** key=***</p>")]
    [InlineData("", "")]
    public void Replies_are_masked_only_where_a_secret_member_holds_a_value(string body, string recorded)
    {
        var log = new RequestDataSource(new RecordingToolsWeb());

        log.AddRequest(FinishedRequest.Post("https://game.test/GetFriend.php", 201, body), 1);

        // Where a member is repeated, both copies stay in the entry and both are masked, since
        // hiding one would still leave the other readable.
        Assert.Equal(recorded, log.GetAllRequestData()[0].ResponseBody);
    }

    [Fact]
    public void A_reply_that_repeats_a_member_is_recorded_masked_and_still_reaches_the_caller()
    {
        var log = new RequestDataSource(new RecordingToolsWeb());
        var reply = "{\"enemy_id\":3,\"enemy_hp\":250,\"enemy_id\":4,\"code\":\"N3W\"}";
        var wait = new WaitForResponseFactory(log, new HttpTransport(ScriptedReplies.Status(200, reply))).Create<GetEnemyResponse>(
            WebRequest.PostForm("https://game.test/GetEnemy.php", new WebForm()));

        var result = Waits.Finish(wait);

        // The caller gets the last of the repeated members, 4, while the entry below keeps both in
        // their order.
        Assert.Equal(4u, result.GetOrThrow().EnemyId);
        Assert.Equal("{\"enemy_id\":3,\"enemy_hp\":250,\"enemy_id\":4,\"code\":\"***\"}", log.GetAllRequestData()[0].ResponseBody);
    }

    /// <summary>
    /// The key is masked whenever it has a value. An empty field stays empty, so the log still
    /// tells a field sent blank from one that was filled in.
    /// </summary>
    [Theory]
    [InlineData("GetInherit", "type=fb&key=fb-7f3a&accu=&pwd=", "type=fb\nkey=***\naccu=\npwd=")]
    [InlineData("PostBindAccount", "uid=42&code=c0de&type=gp&key=G9&platform=android&server=7", "uid=42\ncode=***\ntype=gp\nkey=***\nplatform=android\nserver=7")]
    public void A_provider_sign_in_key_is_masked_like_the_password_and_an_empty_field_stays_empty(string endpoint, string form, string recorded)
    {
        var log = new RequestDataSource(new RecordingToolsWeb());
        var fields = new WebForm();
        // Splits at the first equals sign only, so a value may contain more of them.
        foreach (var field in form.Split('&')) fields.Add(field[..field.IndexOf('=')], field[(field.IndexOf('=') + 1)..]);

        log.AddRequest(FinishedRequest.Post($"https://game.test/{endpoint}.php", 204, "", fields), 1);

        Assert.Equal(recorded, log.GetAllRequestData()[0].Body);
    }

    [Fact]
    public void A_get_is_recorded_with_no_header_and_no_body()
    {
        var log = new RequestDataSource(new RecordingToolsWeb());

        // A GET carries no form, so header and body are empty strings rather than null.
        log.AddRequest(FinishedRequest.Of(WebRequest.Get("https://game.test/UpdateInfo.json"), 200, "{}"), 1);

        var entry = log.GetAllRequestData()[0];
        Assert.Equal(("", "", "UpdateInfo"), (entry.Header, entry.Body, entry.Title));
    }

    /// <summary>
    /// Only an empty body with 200 or 201 counts. 204 says by itself that no content follows, "{}"
    /// is a body, and 404 is not a success.
    /// </summary>
    [Theory]
    [InlineData(200, "", true)]
    [InlineData(201, "", true)]
    [InlineData(204, "", false)]
    [InlineData(200, "{}", false)]
    [InlineData(404, "", false)]
    public void An_empty_successful_reply_is_reported_to_the_server_with_its_endpoint_and_send_time(int status, string body, bool reported)
    {
        var tools = new RecordingToolsWeb();
        var log = new RequestDataSource(tools);

        log.AddRequest(FinishedRequest.Post("https://game.test/GetMail.php", status, body), 1700000123);

        Assert.Equal(reported, log.GetAllRequestData()[0].IsEmptyData);
        // The report names the endpoint by its title, without the extension, and carries the send
        // time given to AddRequest.
        Assert.Equal(reported ? [("GetMail", 1700000123u)] : [], tools.Reports);
    }

    [Fact]
    public void A_failing_report_does_not_stop_the_request_being_recorded()
    {
        // This double throws from the report call itself, so AddRequest has to catch it for the
        // entry to be kept.
        var log = new RequestDataSource(new RecordingToolsWeb(failing: true));

        log.AddRequest(FinishedRequest.Post("https://game.test/GetMail.php", 200, ""), 1);

        Assert.Single(log.GetAllRequestData());
    }

    [Fact]
    public void Reading_an_empty_reply_twice_records_and_reports_it_twice_and_fails_for_the_caller()
    {
        var tools = new RecordingToolsWeb();
        var log = new RequestDataSource(tools);
        var wait = new WaitForResponseFactory(log, new HttpTransport(ScriptedReplies.Status(200, ""))).Create<GetMailResponse>(
            WebRequest.PostForm("https://game.test/GetMail.php", new WebForm()));

        var first = Waits.Finish(wait);
        // Reading Current again on the finished wait handles the reply a second time, which adds a
        // second entry and a second report. Code that reads it more than once will see duplicates
        // in the log.
        _ = wait.Current;

        // The caller gets a failure that names the status, although 200 is a success code, because
        // there is no body to read a response from.
        Assert.Equal("200: response body is empty.", first.ExceptionOrNull()!.Message);
        Assert.Equal(2, log.GetAllRequestData().Count);
        Assert.Equal(2, tools.Reports.Count);
    }
}
