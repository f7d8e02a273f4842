using System.Globalization;
using Platform.Injection;
using Platform.Scene;
using Platform.Widgets;
using Script.Source;
using Script.Tools;
using Script.Ui;

namespace Script.Services.SignIn;

/// <summary>
/// The window in which a player chooses the provider account to sign in with: the accounts known on this machine
/// (the one last used chosen at first), a button that makes a new account, confirm and cancel. It answers once:
/// with the confirmed account, or with null when it closes any other way (cancel, a tap beside it, or being
/// destroyed with the screens around it).
/// </summary>
public sealed class AccountPicker : Component
{
    private readonly List<AccountRow> rows = new();
    private Container container = null!;
    private AccountBook book = null!;
    private Action<string?>? onClosed;
    private string? confirmed;

    public Label TitleLabel { get; set; } = null!;
    public Label EmptyLabel { get; set; } = null!;
    public Table AccountList { get; set; } = null!;
    public ScrollView AccountScroll { get; set; } = null!;
    public ClickOnceButton NewAccountButton { get; set; } = null!;
    public ClickOnceButton ConfirmButton { get; set; } = null!;
    public ClickOnceButton CancelButton { get; set; } = null!;

    public ViewTweenController Controller => Node.GetComponent<ViewTweenController>()!;

    public SignInProvider Provider { get; private set; } = null!;

    /// <summary>The rows in the order shown: newest account first.</summary>
    public IReadOnlyList<AccountRow> Rows => rows;

    public string? SelectedAccount { get; private set; }

    [Inject]
    public void Init([Id("Di")] Container container) => this.container = container;

    /// <summary>Fills the window with the provider's accounts; <paramref name="closed"/> hears the outcome once.</summary>
    public void Open(SignInProvider provider, AccountBook accounts, Action<string?> closed)
    {
        Provider = provider;
        book = accounts;
        onClosed = closed;
        TitleLabel.Text = string.Format(CultureInfo.InvariantCulture, StringResource.GetString(SignInText.TITLE_FORMAT),
            StringResource.GetString(provider.NameId));
        foreach (var account in accounts.AccountsOf(provider)) AddRow(account);
        ShowRows();
        Select(accounts.LastOf(provider));
        NewAccountButton.SetOnClickListener(_ => AddAccount());
        ConfirmButton.SetOnClickListener(_ => Confirm());
        CancelButton.SetOnClickListener(_ => Cancel());
        Controller.AddOnDismissListener(() => Answer(confirmed));
    }

    /// <summary>Chooses a shown account; any other value chooses none.</summary>
    public void Select(string? account)
    {
        SelectedAccount = null;
        foreach (var row in rows)
        {
            var selected = row.Account == account;
            if (selected) SelectedAccount = account;
            row.SetSelected(selected);
        }
        ConfirmButton.SetEnable(SelectedAccount != null);
        EmptyLabel.Node.SetActive(rows.Count == 0);
    }

    /// <summary>Makes a new account of the provider, shows it on top and chooses it.</summary>
    public string AddAccount()
    {
        var account = book.Create(Provider);
        AddRow(account);
        ShowRows();
        Select(account);
        return account;
    }

    /// <summary>Closes with the chosen account; does nothing while none is chosen.</summary>
    public void Confirm()
    {
        if (SelectedAccount == null || Controller.IsDismissed) return;
        confirmed = SelectedAccount;
        Controller.Dismiss();
    }

    public void Cancel() => Controller.Dismiss();

    protected override void OnDestroyed() => Answer(null);

    private void AddRow(string account)
    {
        var row = container.Instantiate<AccountRow>(SignInTemplates.ACCOUNT_ROW, AccountList.Node);
        row.Node.SetSiblingIndex(0);
        row.SetAccount(account);
        row.Button.SetOnClickListener(_ => Select(row.Account));
        rows.Insert(0, row);
    }

    // The newest account goes on top, so the list scrolls back up to show it.
    private void ShowRows()
    {
        AccountList.Reposition();
        AccountScroll.ResetPosition();
    }

    private void Answer(string? account)
    {
        var listener = onClosed;
        onClosed = null;
        listener?.Invoke(account);
    }
}
