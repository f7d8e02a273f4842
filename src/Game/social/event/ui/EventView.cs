using System.Collections;
using System.Globalization;
using Platform.Injection;
using Platform.Scene;
using Platform.Tasks;
using Platform.Widgets;
using Script.Data.Event;
using Script.Domain.Event;
using Script.Extension;
using Script.Source.Backend.Result;

namespace Script.Ui.Event;

/// <summary>
/// The New Year bar of the event relic: the level of the server-wide total, its number counting up to it, a fetch
/// of the total 30 s after each reply for as long as the bar exists, and the ranking button.
/// </summary>
public sealed partial class EventView : Component
{
    public const float CoolDownSeconds = 30f;

    private static readonly WaitForSeconds CoolDown = new(CoolDownSeconds);

    private Container container = null!;
    private IUnregisterEventListenerUseCase unregisterEventListener = null!;
    private IGetServerFireCrackerUseCase getServerFireCracker = null!;
    private ServerBarShowDataListener listener = null!;
    private double showAmount;
    private uint levelAmount;
    private uint levelGoal;
    private bool isCoolDown;

    public ProgressBar Bar { get; set; } = null!;
    public Label NumberLabel { get; set; } = null!;
    public Label LevelLabel { get; set; } = null!;
    public ClickOnceButton RankButton { get; set; } = null!;

    /// <summary>The number the bar shows now.</summary>
    public uint ShownAmount => (uint)Math.Floor(showAmount);

    [Inject]
    public void Init([Id("Di")] Container container, IRegisterEventListenerUseCase registerEventListener,
        IUnregisterEventListenerUseCase unregisterEventListener, IGetServerFireCrackerUseCase getServerFireCracker)
    {
        this.container = container;
        this.unregisterEventListener = unregisterEventListener;
        this.getServerFireCracker = getServerFireCracker;
        listener = new ServerBarShowDataListener(this);
        registerEventListener.Invoke(listener);
    }

    protected override void OnStart()
    {
        Bar.Value = 0f;
        // The bar's parent is the relic, which draws under every screen and stands at its foot: the page goes on the UI root.
        RankButton.SetOnClickListener(_ => container.Instantiate(TemplatePath.RANKING, Stage!.UiRoot));
        StartTask(FetchTask());
    }

    protected override void OnUpdate()
    {
        if (!isCoolDown) StartTask(FetchTask());
        showAmount = EventCount.Step(showAmount, levelAmount, Stage!.Clock.DeltaTime);
        NumberLabel.Text = string.Create(CultureInfo.InvariantCulture, $"{ShownAmount}/{levelGoal}");
        Bar.Value = levelGoal == 0 ? 0f : (float)(showAmount / levelGoal);
    }

    protected override void OnDestroyed() => unregisterEventListener.Invoke(listener);

    private void OnServerBarShowDataChanged(ServerBarShowData data)
    {
        levelAmount = data.LevelAmount;
        levelGoal = data.LevelGoal;
        LevelLabel.Text = string.Create(CultureInfo.InvariantCulture, $"Lv.{data.Level}");
    }

    private IEnumerator FetchTask()
    {
        isCoolDown = true;
        yield return getServerFireCracker.Invoke().Await(_ => { }, exception => ExceptionExt.LogMessage(exception, container));
        yield return CoolDown;
        isCoolDown = false;
    }
}
