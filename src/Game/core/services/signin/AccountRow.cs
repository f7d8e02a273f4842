using Platform;
using Platform.Scene;
using Platform.Widgets;
using Script.Ui;

namespace Script.Services.SignIn;

/// <summary>One account in the account picker: its id, and a gold frame while it is the chosen one.</summary>
public sealed class AccountRow : Component
{
    public Label AccountLabel { get; set; } = null!;
    public SpriteView Outline { get; set; } = null!;
    public SpriteView Fill { get; set; } = null!;
    public ClickOnceButton Button { get; set; } = null!;

    public Color OutlineColor { get; set; }
    public Color FillColor { get; set; }
    public Color SelectedOutlineColor { get; set; }
    public Color SelectedFillColor { get; set; }

    public string Account { get; private set; } = "";
    public bool IsSelected { get; private set; }

    /// <summary>Shows the account; the row's node takes its id as its name, so a driver can find the row by it.</summary>
    public void SetAccount(string account)
    {
        Account = account;
        Node.Name = account;
        AccountLabel.Text = account;
    }

    public void SetSelected(bool selected)
    {
        IsSelected = selected;
        Outline.Color = selected ? SelectedOutlineColor : OutlineColor;
        Fill.Color = selected ? SelectedFillColor : FillColor;
    }
}
