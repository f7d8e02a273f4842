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

namespace Script.Ui.SpiritInfo;

/// <summary>
/// A photo story: a full-screen picture and its story typed out, with the story's own music. A tap shows the whole
/// text; a tap on the whole text closes the story. Closing brings back the music that played before it and, after
/// story B of a first catch, the tip on what comes next.
/// </summary>
public sealed class VorrelPhoto : Component
{
    private Container container = null!;
    private SoundManager soundManager = null!;
    private IGetPhotoShowDataUseCase getShowData = null!;
    private uint openTipTitle;
    private IReadOnlyList<ColorSpan> openTipMessage = [];
    private string? musicBefore;

    public TextureView PhotoTexture { get; set; } = null!;
    public Label StoryLabel { get; set; } = null!;
    public Typewriter StoryTypewriter { get; set; } = null!;

    /// <summary>The tap area over the whole story.</summary>
    public Node View { get; set; } = null!;

    public ViewTweenController Controller => Node.GetComponent<ViewTweenController>()!;

    [Inject]
    public void Init([Id("Di")] Container container, SoundManager soundManager, IGetPhotoShowDataUseCase getShowData)
    {
        this.container = container;
        this.soundManager = soundManager;
        this.getShowData = getShowData;
        Controller.AddOnDismissListener(OnDismiss);
    }

    public void SetPhotoInfo(uint groupId, int index, bool isNew) => StartTask(GetShowData(groupId, index, isNew));

    public System.Collections.IEnumerator GetShowData(uint groupId, int index, bool isNew) =>
        getShowData.Invoke(groupId, index, isNew).Await(Show, exception => ExceptionExt.LogMessage(exception, container));

    protected override void OnStart() => TapListener.Get(View).Tapped += OnTap;

    private void OnTap()
    {
        if (!StoryTypewriter.IsFinished) StoryTypewriter.Finish();
        else Controller.Dismiss();
    }

    private void Show(PhotoShowData data)
    {
        PhotoTexture.TexturePath = Constant.VORREL_PHOTO_FOLD + data.SpriteName;
        StoryTypewriter.Play(StringResource.GetString(data.Story));
        openTipTitle = data.TipTitle;
        openTipMessage = data.TipMessage;
        musicBefore ??= soundManager.GetMusicName();
        soundManager.PlayMusic(data.PhotoMusic);
    }

    private void OnDismiss()
    {
        if (!string.IsNullOrEmpty(musicBefore)) soundManager.PlayMusic(musicBefore);
        if (openTipMessage.Count == 0) return;
        var tip = container.Instantiate<Tip>(TemplatePath.TIP, Node.Parent!);
        tip.SetTitle(openTipTitle);
        tip.SetMessage(openTipMessage);
        tip.SetButton(Rs.String.CONFIRM_TEXT, shown => shown.Dismiss());
    }
}
