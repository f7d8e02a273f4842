/*
 * Checks that SecretMask.Reply puts *** in place of secret values at any depth, and that it
 * returns a reply without secrets untouched.
 */
using System.Text;
using Script.Source.Backend;

namespace Script.Tests.Backend;

public class SecretMaskTests
{
    /// <summary>
    /// The first two rows repeat uid within one object, the second by way of an escaped u, and keep
    /// their spacing. The other rows come back compact, with the escaped d written plainly.
    /// </summary>
    [Theory]
    [InlineData("{\"player\": {\"uid\":1, \"uid\":2}, \"code\": \"N3W\"}", "{\"player\": {\"uid\":1, \"uid\":2}, \"code\": \"***\"}")]
    [InlineData("{\"uid\": 1, \"\\u0075id\": 2, \"code\": \"N3W\"}", "{\"uid\": 1, \"\\u0075id\": 2, \"code\": \"***\"}")]
    [InlineData("[{\"uid\": 1}, {\"uid\": 2, \"code\": \"N3W\"}]", "[{\"uid\":1},{\"uid\":2,\"code\":\"***\"}]")]
    [InlineData("{\"uid\": 1, \"player\": {\"uid\": 2, \"pwd\": \"p\"}}", "{\"uid\":1,\"player\":{\"uid\":2,\"pwd\":\"***\"}}")]
    [InlineData("{\"rows\": [[{\"a\": {\"key\": \"fb-1\"}}]]}", "{\"rows\":[[{\"a\":{\"key\":\"***\"}}]]}")]
    [InlineData("{\"co\\u0064e\": \"N3W\"}", "{\"code\":\"***\"}")]
    public void A_name_given_twice_in_one_object_at_any_depth_masks_by_text_and_any_other_reply_member_by_member(string body, string masked)
    {
        Assert.Equal(masked, SecretMask.Reply(body));
    }

    [Fact]
    public void A_large_reply_without_secrets_comes_back_as_the_same_text()
    {
        var rows = new StringBuilder("[");
        for (var id = 1; id <= 5000; id++) rows.Append(id > 1 ? "," : "").Append($"{{\"id\":{id},\"note\":\"code=abc\",\"code\":null}}");
        var body = rows.Append(']').ToString();

        // The rows hold a text that mentions code and a code that is null, and neither is masked.
        // Same compares references, so an equal copy would fail.
        Assert.Same(body, SecretMask.Reply(body));
    }
}
