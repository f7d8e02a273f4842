/*
 * Fills a popup with one spirit's details and may lead on to a photo story. Injection comes first
 * and hooks OpenStory to the dismissal; SetHeroId then records whether the catch is new and starts
 * the load. When the data arrives, Show writes the labels and keeps the group and story index,
 * which OpenStory reads once the popup is dismissed.
 */
using System.Globalization;
using Platform.Injection;
using Platform.Scene;
using Platform.Widgets;
using Script.Data.SpiritInfo;
using Script.Domain.SpiritInfo;
using Script.Extension;
using Script.Manager;
using Script.Source;
using Script.Source.Backend.Result;
using Script.Tools;
using Script.Ui.Relic;

namespace Script.Ui.SpiritInfo;

/// <summary>
/// The popup on one caught spirit. Opened on a first catch it shows the new mark and, when the catch reached one of
/// its group's story thresholds, opens that photo story as it is dismissed; a page that merely goes with its
/// screen (the start page rebuilt) opens nothing.
/// </summary>
public sealed class SpiritInfo : Component, ISpiritInfoView
{
    private Container container = null!;
    private SoundManager soundManager = null!;
    private IGetShowDataByHeroIdUseCase getShowData = null!;
    private bool isNew;

    /// <summary>
    /// Starts at NoStory, so a popup dismissed before its data arrives, or after a failed load,
    /// opens no story.
    /// </summary>
    public int ShowVorrelPhoto { get; private set; } = SpiritInfoRepository.NoStory;
    public uint GroupId { get; private set; }

    public SpriteView IconSprite { get; set; } = null!;
    public Label IdLabel { get; set; } = null!;
    public Label NameLabel { get; set; } = null!;
    public SpriteView PaymentSprite { get; set; } = null!;
    public Label PaymentLabel { get; set; } = null!;
    public Label DescriptionLabel { get; set; } = null!;
    public Label OwnLabel { get; set; } = null!;
    public Label NeedContainerLabel { get; set; } = null!;
    public Label NeedItemLabel { get; set; } = null!;
    public Label OtherConditionLabel { get; set; } = null!;
    public Node NewEffect { get; set; } = null!;

    [Inject]
    public void Init([Id("Di")] Container container, SoundManager soundManager, IGetShowDataByHeroIdUseCase getShowData)
    {
        this.container = container;
        this.soundManager = soundManager;
        this.getShowData = getShowData;
        // The controller must sit on this component's own node, as the lookup does not search
        // parents.
        Node.GetComponent<ViewTweenController>()!.AddOnDismissListener(OpenStory);
    }

    public void SetHeroId(uint heroId, bool isGrab)
    {
        // Kept for OpenStory, which runs long after this call has returned.
        isNew = isGrab;
        NewEffect.SetActive(isGrab);
        if (isGrab) soundManager.PlayAudio(SoundManager.NEW);
        // A failure is only logged: the labels keep what they had and ShowVorrelPhoto stays as it
        // was.
        StartTask(getShowData.Invoke(heroId).Await(Show, exception => ExceptionExt.LogMessage(exception, container)));
    }

    private void Show(SpiritInfoShowData data)
    {
        IconSprite.SpriteName = data.Icon;
        IdLabel.Text = data.SerialNumber;
        NameLabel.Text = StringResource.GetString(data.Name);
        PaymentSprite.SpriteName = data.PaymentInfo.PaymentType.GetShowIcon();
        PaymentLabel.Text = data.PaymentInfo.PaymentAmount.ToString(CultureInfo.InvariantCulture);
        OwnLabel.Text = data.Amount.ToString(CultureInfo.InvariantCulture);
        DescriptionLabel.Text = StringResource.GetString(data.Describe);
        NeedContainerLabel.Text = StringResource.GetString(data.RequireContainer);
        NeedItemLabel.Text = StringResource.GetString(data.RequireItem);
        OtherConditionLabel.Text = StringResource.GetString(data.SpecialCondition);
        ShowVorrelPhoto = data.ShowVorrelPhoto;
        GroupId = data.GroupId;
    }

    private void OpenStory()
    {
        // Story A has index 0, so the test is against NoStory and not zero: a new catch with 0
        // opens story A, with -1 nothing, and a spirit that is not new opens nothing even with 1.
        if (!isNew || ShowVorrelPhoto == SpiritInfoRepository.NoStory) return;
        // The story hangs on the popup's parent, as a sibling, so it does not belong to the popup
        // being dismissed.
        container.Instantiate<VorrelPhoto>(TemplatePath.VORREL_PHOTO, Node.Parent!).SetPhotoInfo(GroupId, ShowVorrelPhoto, true);
    }
}
