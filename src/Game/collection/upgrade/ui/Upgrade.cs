using System.Globalization;
using Platform.Injection;
using Platform.Scene;
using Platform.Widgets;
using Script.Data.Upgrade;
using Script.Domain.Upgrade;
using Script.Extension;
using Script.Source;
using Script.Source.Backend.Result;
using Script.Tools;

namespace Script.Ui.Upgrade;

/// <summary>
/// The upgrade window of the current relic: its container's and items' level-ups, the choice of the item the relic
/// shows, and the way to the adornments. The choice stays here and is sent when the window is dismissed, only when it
/// differs from the item in use at opening.
/// </summary>
public sealed class Upgrade : Component
{
    private const string LevelFormat = "{0} Lv.{1}";

    private Container container = null!;
    private IGetUpgradeShowDataUseCase getUpgradeShowDataUseCase = null!;
    private ILevelUpContainerUseCase levelUpContainerUseCase = null!;
    private ISetItemUseCase setItemUseCase = null!;
    private ILevelUpItemUseCase levelUpItemUseCase = null!;
    // Level-ups waiting for their replies; their buttons stay off meanwhile, whatever another reply redraws.
    private readonly HashSet<UpgradeItem> levellingItems = new();
    private bool isLevellingContainer;
    private uint selectItemId;
    private uint originItemId;

    public Label ContainerLabel { get; set; } = null!;
    public TextureView ContainerTexture { get; set; } = null!;
    public SpriteView ContainerPaymentSprite { get; set; } = null!;
    public Label ContainerPaymentLabel { get; set; } = null!;
    public Node ContainerMaxObject { get; set; } = null!;
    public Node ContainerCostObject { get; set; } = null!;
    public ClickOnceButton ContainerUpgradeButton { get; set; } = null!;
    public IReadOnlyList<UpgradeItem> UpgradeItemList { get; set; } = [];
    public ClickOnceButton AdornButton { get; set; } = null!;
    public ClickOnceButton CloseButton { get; set; } = null!;

    [Inject]
    public void Init(
        [Id("Di")] Container container,
        IGetUpgradeShowDataUseCase getUpgradeShowDataUseCase,
        ILevelUpContainerUseCase levelUpContainerUseCase,
        ISetItemUseCase setItemUseCase,
        ILevelUpItemUseCase levelUpItemUseCase)
    {
        this.container = container;
        this.getUpgradeShowDataUseCase = getUpgradeShowDataUseCase;
        this.levelUpContainerUseCase = levelUpContainerUseCase;
        this.setItemUseCase = setItemUseCase;
        this.levelUpItemUseCase = levelUpItemUseCase;
    }

    protected override void OnStart()
    {
        var tween = Node.GetComponent<ViewTweenController>()!;
        tween.AddOnDismissListener(Commit);
        CloseButton.SetOnClickListener(_ => tween.Dismiss());
        ContainerUpgradeButton.SetOnClickListener(_ => LevelUpContainer());
        AdornButton.SetOnClickListener(_ => container.Instantiate(TemplatePath.CHANGE_ADORN, Node.Parent!));
        StartTask(getUpgradeShowDataUseCase.Invoke().Await(data =>
        {
            var inUse = data.Items.FirstOrDefault(item => item.IsUsing);
            selectItemId = originItemId = inUse?.Id ?? 0;
            Fill(data);
        }, LogFailure));
    }

    private void LevelUpContainer()
    {
        isLevellingContainer = true;
        ContainerUpgradeButton.SetEnable(false);
        StartTask(levelUpContainerUseCase.Invoke().Await(data =>
        {
            isLevellingContainer = false;
            Fill(data);
        }, exception =>
        {
            isLevellingContainer = false;
            ContainerUpgradeButton.SetEnable(true);
            LogFailure(exception);
        }));
    }

    private void LevelUpItem(UpgradeItem cell)
    {
        // The cell names its item by the id of its level; until the reply moves it on, a second tap would send the old one.
        levellingItems.Add(cell);
        cell.BuyButton.SetEnable(false);
        StartTask(levelUpItemUseCase.Invoke(cell.ItemId).Await(data =>
        {
            levellingItems.Remove(cell);
            FollowChoice(data);
            Fill(data);
        }, exception =>
        {
            levellingItems.Remove(cell);
            cell.BuyButton.SetEnable(true);
            LogFailure(exception);
        }));
    }

    private void Choose(UpgradeItem cell)
    {
        selectItemId = cell.ItemId == selectItemId ? 0 : cell.ItemId;
        foreach (var each in UpgradeItemList) each.SetIsUsing(each.ItemId != 0 && each.ItemId == selectItemId);
    }

    /// <summary>A levelled item keeps being the chosen one under its new id.</summary>
    private void FollowChoice(UpgradeShowData data)
    {
        for (var i = 0; i < UpgradeItemList.Count && i < data.Items.Count; i++)
        {
            if (UpgradeItemList[i].ItemId != selectItemId || selectItemId == 0) continue;
            selectItemId = data.Items[i].Id;
            return;
        }
    }

    /// <summary>
    /// Shows the container and one item a cell, in the order of their places; cells beyond the items are hidden. The
    /// markers show the choice, which is not the game state's item in use until the window is dismissed.
    /// </summary>
    private void Fill(UpgradeShowData data)
    {
        FillContainer(data.Container);
        for (var i = 0; i < UpgradeItemList.Count; i++)
        {
            var cell = UpgradeItemList[i];
            var shown = i < data.Items.Count;
            cell.Node.SetActive(shown);
            if (!shown) continue;
            cell.SetItem(data.Items[i]);
            cell.SetIsUsing(cell.ItemId == selectItemId);
            if (levellingItems.Contains(cell)) cell.BuyButton.SetEnable(false);
            cell.SetListeners(Choose, LevelUpItem);
        }
    }

    private void FillContainer(UpgradeContainerData data)
    {
        ContainerMaxObject.SetActive(data.IsMaxLevel);
        ContainerCostObject.SetActive(!data.IsMaxLevel);
        if (!data.IsMaxLevel)
        {
            ContainerPaymentSprite.SpriteName = data.PaymentInfo.PaymentType.GetShowIcon();
            ContainerPaymentLabel.Text = data.PaymentInfo.PaymentAmount.ToString(CultureInfo.InvariantCulture);
        }
        ContainerUpgradeButton.SetEnable(data.CanBuy && !data.IsMaxLevel && !isLevellingContainer);
        ContainerLabel.Text = string.Format(CultureInfo.InvariantCulture, LevelFormat, StringResource.GetString(data.Name), data.Level);
        ContainerTexture.TexturePath = Constant.RELIC_PHOTO_FOLD + data.Icon;
    }

    /// <summary>
    /// Sends the choice. The reply is awaited by the app, not by this window, whose closing ends before the reply
    /// comes: read by the window, a late reply would leave the server with the new item and the game state with the old.
    /// </summary>
    private void Commit()
    {
        if (selectItemId == originItemId) return;
        Stage!.Tasks.Start(setItemUseCase.Invoke(selectItemId).Await(_ => { }, LogFailure));
    }

    private void LogFailure(Exception exception) => ExceptionExt.LogMessage(exception, container);
}
