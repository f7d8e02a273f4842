/*
 * Speaks the partner texts one tap at a time, then shows a button over the hub's partner button
 * and lets only that button lead on. Its click opens the partner window with the help already up,
 * and closing the help destroys the tutorial.
 */
using System.Collections;
using Platform.Injection;
using Platform.Scene;
using Script.Manager;
using Script.Tools;

namespace Script.Ui.Teacher;

/// <summary>The partner's tutorial, on the first entry into its container: its texts, then the partner window's help.</summary>
public sealed class TeacherPartner : TeacherView
{
    private TeacherSub teacherSub = null!;
    private TipController? partnerHelp;

    public ClickOnceButton PartnerButton { get; set; } = null!;

    [Inject]
    public void Init([Id("Di")] Container container, SoundManager soundManager) => InitView(container, soundManager);

    protected override void OnStart()
    {
        base.OnStart();
        teacherSub = Node.GetComponent<TeacherSub>()!;
        PartnerButton.SetOnClickListener(_ => OpenPartner());
        StartTask(Introduce());
    }

    private IEnumerator Introduce()
    {
        teacherSub.Node.SetActive(true);
        Wait = teacherSub.WaitForClick;
        foreach (var text in new[] { Rs.String.TEACHER_16_TEXT, Rs.String.TEACHER_17_TEXT, Rs.String.TEACHER_18_TEXT, Rs.String.TEACHER_19_TEXT, Rs.String.TEACHER_20_TEXT })
            yield return Say(teacherSub, text);
        // From here the coroutine waits for no tap: it ends after the last text, and the button's
        // click takes over.
        Wait = null;
        ShowOverHub(PartnerButton, hub => hub.PartnerButton);
        teacherSub.SetText(Rs.String.TEACHER_21_TEXT);
    }

    private void OpenPartner()
    {
        var window = Container.Instantiate(TemplatePath.PARTNER, Parent);
        partnerHelp = window.GetComponent<TipController>()!;
        // Set before the help opens, so that its closing cannot be missed.
        partnerHelp.SetOnTipClosedListener(OnPartnerHelpClosed);
        partnerHelp.OnTipOpen();
        PartnerButton.Node.SetActive(false);
        // Hidden, not destroyed: the node is still needed until the help's closing destroys it.
        Node.SetActive(false);
    }

    private void OnPartnerHelpClosed()
    {
        // The help opens again on its button, long after this tutorial has gone.
        partnerHelp?.SetOnTipClosedListener(null);
        partnerHelp = null;
        Node.Destroy();
    }
}
