/*
 * Pins down the bytes WebForm.Encode produces: name=value pairs joined by ampersands in the order
 * added, with names and values escaped by the same rules.
 */
using System.Text;
using Platform.Net;

namespace Platform.Tests.Net;

public class WebFormTests
{
    /// <summary>
    /// A space becomes a plus, so a literal plus must become %2B to stay distinct. Other characters
    /// are escaped per UTF-8 byte, so 南 gives three escapes, %E5%8D%97.
    /// </summary>
    [Theory]
    [InlineData("plain", "abc", "plain=abc")]
    [InlineData("space", "a b", "space=a+b")]
    [InlineData("json", "[{\"typ\":4,\"idx\":3}]", "json=%5B%7B%22typ%22%3A4%2C%22idx%22%3A3%7D%5D")]
    [InlineData("sep", "a&b=c+d", "sep=a%26b%3Dc%2Bd")]
    [InlineData("name", "南瓜", "name=%E5%8D%97%E7%93%9C")]
    [InlineData("empty", "", "empty=")]
    [InlineData("a key", "v", "a+key=v")]
    public void A_field_is_escaped_as_a_browser_form_would_escape_it(string name, string value, string encoded)
    {
        var form = new WebForm().Add(name, value);

        Assert.Equal(encoded, Encoding.ASCII.GetString(form.Encode()));
    }

    [Fact]
    public void Fields_are_encoded_in_the_order_they_were_added_and_a_name_may_repeat()
    {
        var form = new WebForm().Add("uid", "1").Add("code", "x").Add("uid", "2");

        Assert.Equal("uid=1&code=x&uid=2", Encoding.ASCII.GetString(form.Encode()));
    }

    [Fact]
    public void An_empty_form_encodes_to_no_bytes()
    {
        Assert.Empty(new WebForm().Encode());
    }
}
