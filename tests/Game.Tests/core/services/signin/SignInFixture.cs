using System.Numerics;
using Script.Services.SignIn;
using Script.Tests.Ui;

namespace Script.Tests.SignIn;

/// <summary>The UI kit's stage and container with the sign-in templates, the shared local sign-in, and a player who taps the picker.</summary>
public sealed class SignInFixture
{
    /// <summary>Long enough for a popup to finish opening or closing.</summary>
    public const float PopupSeconds = 0.3f;

    public SignInFixture()
    {
        SignInTemplates.Register(Ui.Templates);
        SignIn = NewSignIn();
    }

    public UiFixture Ui { get; } = new();
    public LocalAccountSignIn SignIn { get; }

    public AccountPicker Picker => SignIn.Picker ?? throw new InvalidOperationException("no account picker is open");

    /// <summary>The local sign-in as a later launch of the app on this machine would make it.</summary>
    public LocalAccountSignIn NewSignIn() => new(Ui.Container, Ui.Stage, Ui.Preferences);

    public bool IsPickerOnScreen => Ui.Stage.UiRoot.FindChild("AccountPicker") != null;

    public void WaitForPopup() => Ui.Wait(PopupSeconds);

    public void TapAccount(string account) => Ui.Tap(Picker.Rows.Single(row => row.Account == account).Button.Node);

    public void TapNewAccount() => Ui.Tap(Picker.NewAccountButton.Node);

    public void TapConfirm() => Ui.Tap(Picker.ConfirmButton.Node);

    public void TapCancel() => Ui.Tap(Picker.CancelButton.Node);

    /// <summary>Above the panel, where only the dim background lies.</summary>
    public void TapBackground() => Ui.Tap(new Vector3(0f, 600f, 0f));

    /// <summary>What the failure sink does when it rebuilds the start page: every screen under the UI root goes.</summary>
    public void DestroyScreens()
    {
        var root = Ui.Stage.UiRoot;
        for (var i = 0; i < root.ChildCount; i++)
        {
            var child = root.GetChild(i);
            if (child.Name is not ("Camera" or "Top4Dark")) child.Destroy();
        }
        Ui.Tick();
    }

    /// <summary>Every stored value of a provider's accounts, to tell whether anything was written.</summary>
    public (string Accounts, string Last) Stored(SignInProvider provider) =>
        (Ui.Preferences.GetString(AccountBook.AccountsKey(provider)), Ui.Preferences.GetString(AccountBook.LastKey(provider)));
}
