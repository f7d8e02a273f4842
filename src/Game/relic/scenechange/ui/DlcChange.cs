/*
 * Fills two grids from one use case, asked once for CookingMonster groups and once for Event
 * groups. Clicks on a scene go to the inherited OnChange, while a click on a lock goes to
 * OnUnlock, which shows the costs in a Tip2. Confirming starts Unlock, which hides the clicked
 * lock when the purchase succeeds. Init must run before ShowLists, as it supplies the container
 * and the use cases.
 */
using System.Collections;
using System.Text;
using Platform.Injection;
using Script.Data;
using Script.Domain.SceneChange;
using Script.Extension;
using Script.Source;
using Script.Source.Backend.Result;
using Script.Tools;

namespace Script.Ui.SceneChange;

/// <summary>
/// The player's CookingMonster scenes, some locked until bought, above and the Event scenes below; a click enters
/// one, a click on a lock asks whether to pay its costs.
/// </summary>
public sealed class DlcChange : OwnSceneWindow
{
    private IGetAllSceneUseCase getAllSceneUseCase = null!;
    private IUnlockSceneUseCase unlockSceneUseCase = null!;

    [Inject]
    public void Init([Id("Di")] Container container, [Id("player")] IGetAllSceneUseCase getAllSceneUseCase, IChangeSceneUseCase changeSceneUseCase,
        IUnlockSceneUseCase unlockSceneUseCase)
    {
        Container = container;
        this.getAllSceneUseCase = getAllSceneUseCase;
        ChangeSceneUseCase = changeSceneUseCase;
        this.unlockSceneUseCase = unlockSceneUseCase;
    }

    /// <summary>
    /// The first entry of the partner's container opens no tutorial when it is made from this
    /// window.
    /// </summary>
    protected override bool OpensPartnerTutorial => false;

    protected override void ShowLists()
    {
        var scenes = new DlcChangeAdapter(WindowGrid, Container, OnChange, OnUnlock);
        var events = new SceneChangeAdapter(EventGrid, Container, OnChange);
        // Each list loads in a task of its own and fills its own grid.
        StartTask(ListTask(getAllSceneUseCase, (uint)GroupType.CookingMonster, Window, scenes.SetList));
        StartTask(ListTask(getAllSceneUseCase, (uint)GroupType.Event, EventWindow, events.SetList));
    }

    private void OnUnlock(ClickOnceButton lockHint, uint containerId, List<PaymentInfo> costs)
    {
        var tip = Container.Instantiate<Tip2>(TemplatePath.TIP2, Node.Parent!);
        tip.SetTitle(Rs.String.UNLOCK_SCENE_TITLE);
        tip.SetMessage([new ColorSpan(Rs.Color.NORMAL_TEXT_COLOR, string.Format(System.Globalization.CultureInfo.InvariantCulture,
            StringResource.GetString(Rs.String.UNLOCK_SCENE_FORMAT), CostLines(costs)))]);
        tip.SetOnPositiveButton(Rs.String.CONFIRM_TEXT, shown =>
        {
            // The tip closes at once, without waiting for the purchase started here.
            StartTask(Unlock(lockHint, containerId));
            shown.Dismiss();
        });
        tip.SetOnNegativeButton(Rs.String.CANCEL_TEXT, shown => shown.Dismiss());
    }

    private IEnumerator Unlock(ClickOnceButton lockHint, uint containerId)
    {
        // Success only hides the lock hint, without loading the list again; a failure is logged
        // and the lock stays.
        yield return unlockSceneUseCase.Invoke(containerId).Await(_ => lockHint.Node.SetActive(false), LogFailure);
    }

    private static string CostLines(List<PaymentInfo> costs)
    {
        var lines = new StringBuilder();
        // Each cost is appended as its own ToString text with no separator added here; no costs
        // give an empty string.
        foreach (var cost in costs) lines.Append(cost);
        return lines.ToString();
    }
}
