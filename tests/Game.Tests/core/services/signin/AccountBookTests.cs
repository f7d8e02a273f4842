/*
 * Checks how the account book reads and writes its lists and last choices in the preferences.
 * xUnit builds a new instance of the class for each case, so a case starts with empty in-memory
 * preferences. The tests plant or read raw preference strings beside the book's own calls, which
 * pins the stored form as well as the behaviour.
 */
using Platform.Services;
using Script.Services.SignIn;

namespace Script.Tests.SignIn;

public sealed class AccountBookTests
{
    private readonly InMemoryPreferences preferences = new();
    private readonly AccountBook book;

    public AccountBookTests() => book = new AccountBook(preferences);

    [Theory]
    [InlineData("not json", new string[0])]
    [InlineData("{}", new string[0])]
    [InlineData("[1]", new string[0])]
    [InlineData("null", new string[0])]
    [InlineData("[\"\", null, \"fb-a\", \"fb-a\", \"fb-b\"]", new[] { "fb-a", "fb-b" })]
    public void A_damaged_account_list_reads_as_its_usable_accounts_and_a_new_account_keeps_them(string stored, string[] usable)
    {
        // Written past the book, as damage on disk would be. In the last case the empty, null and
        // repeated entries drop out, leaving fb-a and fb-b in their stored order.
        preferences.SetString(AccountBook.AccountsKey(SignInProvider.Social), stored);

        Assert.Equal(usable, book.AccountsOf(SignInProvider.Social));

        var created = book.Create(SignInProvider.Social);
        Assert.Equal([.. usable, created], book.AccountsOf(SignInProvider.Social));
    }

    [Fact]
    public void Accounts_and_the_last_choice_are_kept_apart_per_provider()
    {
        var social = book.Create(SignInProvider.Social);
        var apple = book.Create(SignInProvider.Apple);
        book.Remember(SignInProvider.Social, social);

        Assert.Equal([social], book.AccountsOf(SignInProvider.Social));
        Assert.Equal([apple], book.AccountsOf(SignInProvider.Apple));
        Assert.Equal(social, book.LastOf(SignInProvider.Social));
        Assert.Null(book.LastOf(SignInProvider.Apple));
        // The literal keys and JSON form are pinned because accounts stored earlier become
        // unreachable if either changes.
        Assert.Equal("[\"" + social + "\"]", preferences.GetString("signin.fb.accounts"));
        Assert.Equal(social, preferences.GetString("signin.fb.last"));
    }

    [Fact]
    public void A_remembered_account_that_is_no_longer_listed_is_not_offered()
    {
        book.Create(SignInProvider.GameCenter);
        // Remember takes an id that Create never listed; LastOf has to check it against the list
        // and give null.
        book.Remember(SignInProvider.GameCenter, "gc-gone");

        Assert.Null(book.LastOf(SignInProvider.GameCenter));
    }
}
