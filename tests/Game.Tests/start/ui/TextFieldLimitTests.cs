/*
 * Checks that text fields cut what is put into them to their limit, on a headless game against the
 * local server. One test overfills the fields of several page templates; the other signs up with
 * an account that is too long and looks at the login stored afterwards.
 */
using Script.Ui.Teacher;
using Platform.Scene;
using Platform.Widgets;
using Script.Tools;
using Script.Ui;
using Script.Ui.Start;

namespace Script.Tests.Start.Ui;

public sealed class TextFieldLimitTests(LocalGameServer server) : IClassFixture<LocalGameServer>, IDisposable
{
    private readonly StartDriver driver = new(server.Url);

    public void Dispose() => driver.Dispose();

    [Theory]
    [InlineData(TemplatePath.LOGIN, AccountFormat.MaxLength)]
    [InlineData(LoginTemplates.LOGIN_IOS, AccountFormat.MaxLength)]
    [InlineData(TemplatePath.SIGN_UP, AccountFormat.MaxLength)]
    [InlineData(LoginTemplates.SIGN_UP_IOS, AccountFormat.MaxLength)]
    [InlineData(TemplatePath.DELETE_ACCOUNT, 12)]
    public void Every_field_of_a_page_keeps_only_the_first_characters_of_a_long_text(string path, int limit)
    {
        var page = driver.Open<Component>(path);
        var fields = page.Node.GetComponentsInChildren<TextInput>();

        // The "abc" prefix shows which end is kept: with a limit of 12 the field must hold "abc"
        // and nine W.
        foreach (var field in fields) field.Value = "abc" + new string('W', 20_000);

        // `Assert.All` passes on an empty list, so a template without fields has to fail here.
        Assert.NotEmpty(fields);
        Assert.All(fields, field => Assert.Equal("abc" + new string('W', limit - 3), field.Value));
    }

    [Fact]
    public void An_account_typed_past_its_limit_signs_up_with_its_first_characters()
    {
        var page = driver.Open<SignUpGoogle>(TemplatePath.SIGN_UP);
        // Padding to exactly the limit puts the whole "tooLong" suffix beyond it, so the stored
        // login must equal this account.
        var account = server.NewAccount().PadRight(AccountFormat.MaxLength, 'x');

        page.AccountInput.Value = account + "tooLong";
        page.PasswordInput.Value = page.PasswordConfirmInput.Value = "secret1";
        driver.Tap(page.ConfirmButton);
        driver.WaitFor<TeacherNew>("the tutorial");

        Assert.Equal(account, driver.Login.LoginKey);
    }
}
