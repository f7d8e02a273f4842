/*
 * Checks the picker's text ids against the string table by reflecting over the public static
 * fields of SignInText, so a newly added id is covered without editing the test.
 */
using System.Reflection;
using Script.Services.SignIn;
using Script.Tests.Tables;
using Script.Tools;

namespace Script.Tests.SignIn;

public sealed class SignInTextTests(ShippedTables tables) : IClassFixture<ShippedTables>
{
    [Fact]
    public void Every_picker_text_has_its_own_row_in_the_shipped_string_table()
    {
        var ids = typeof(SignInText).GetFields(BindingFlags.Public | BindingFlags.Static).Select(field => (uint)field.GetValue(null)!).ToList();
        var shared = typeof(Rs.String).GetFields(BindingFlags.Public | BindingFlags.Static).Select(field => (uint)field.GetValue(null)!);

        Assert.All(ids, id => Assert.NotEmpty(tables.Strings[id].Chinese));
        // An id shared with Rs.String would tie two texts to one row, and changing one would
        // change the other.
        Assert.Empty(ids.Intersect(shared));
        // The title is a format string; without the placeholder its argument would silently
        // vanish.
        Assert.Contains("{0}", tables.Strings[SignInText.TITLE_FORMAT].Chinese, StringComparison.Ordinal);
    }
}
