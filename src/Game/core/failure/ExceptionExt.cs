/*
 * Sorts a failure by its type and, for server errors, by the code they carry, then either shows
 * the player a tip or writes to the logs. LogMessage is the entry: it updates the failure run kept
 * per container, then branches to HandleServerCode, the no-network tip or the crash reporter. Both
 * kinds of tip rebuild the UI through GoToStartPage, so showing one discards the page the player
 * was on.
 */
using System.Globalization;
using System.Runtime.CompilerServices;
using Platform.Injection;
using Platform.Scene;
using Script.Domain.Option;
using Script.Services;
using Script.Source;
using Script.Source.Backend;
using Script.Tools;
using Script.Ui;
using Script.Ui.Start;

namespace Script.Extension;

/// <summary>
/// The one place failures end up: server codes that send the player back to the start page with a tip, network
/// failures counted while they come in a row, and everything else recorded in the crash reporter.
/// </summary>
public static class ExceptionExt
{
    /// <summary>Network failures in a row that pass without a word; the next one shows the no-network tip.</summary>
    public const int SilentNetworkFailures = 10;

    private const string MessageColor = "232E42";

    /// <summary>Each game's own run, so that games side by side in one process never count each other's failures.</summary>
    private static readonly ConditionalWeakTable<Container, NetworkFailureRun> NetworkFailures = new();

    /// <summary>The network failures of this game that came in a row.</summary>
    public static int NetworkFailuresInARow(Container container) => NetworkFailures.GetOrCreateValue(container).InARow;

    public static void LogMessage(Exception exception, Container container)
    {
        // Creates a run at zero on the first failure of this container.
        var networkFailures = NetworkFailures.GetOrCreateValue(container);
        // Counts before the switch, so the test below includes this failure: the tenth network
        // failure in a row gives 10 > 10 and stays silent, the eleventh shows the tip. Showing it
        // does not reset the count, so a twelfth shows it again; only a failure of another kind
        // sets it back to 0.
        networkFailures.Add(exception);

        switch (exception)
        {
            case CorvaneException server:
                HandleServerCode(server, container);
                break;
            case NetworkException:
                if (networkFailures.InARow > SilentNetworkFailures) ShowNoNetworkTip(container);
                break;
            default:
                var line = exception.Message + "\n" + exception.StackTrace;
                container.Resolve<ICrashReporter>().Log(line);
                var log = container.Resolve<Stage>().Log;
                log.Error(exception.Message);
                // StackTrace is null on an exception that was never thrown, hence the empty text.
                log.Error(exception.StackTrace ?? "");
                break;
        }
    }

    private static void HandleServerCode(CorvaneException exception, Container container)
    {
        // ErrorMessage holds the server's code here, so it is compared with the code constants and
        // not shown as prose.
        switch (exception.ErrorMessage)
        {
            case Constant.COMMON_005:
                ShowChangeDayTip(container);
                break;
            case Constant.COMMON_002:
            case Constant.COMMON_003:
            case Constant.COMMON_004:
            case Constant.COMMON_006:
                ShowSomethingErrorTip(container, exception.ErrorMessage);
                break;
            case Constant.COMMON_001:
                GoToStartPage(container).ShowMaintainTip();
                break;
            // A code without a case leaves the player on the current page and is only logged and
            // recorded.
            default:
                var text = exception.Title + ": " + exception.ErrorMessage;
                container.Resolve<Stage>().Log.Error(text);
                container.Resolve<ICrashReporter>().RecordException(new CorvaneException(text));
                break;
        }
    }

    public static ClickToStart GoToStartPage(Container container)
    {
        var stage = container.Resolve<Stage>();
        var uiRoot = stage.Scene.FindChild("UI Root")!;
        // The array is a snapshot, since destroying children may change the collection being
        // walked. Clearing comes before the new page is instantiated, which would otherwise be
        // destroyed with the rest.
        foreach (var child in uiRoot.Children.ToArray())
            if (child.Name != "Camera" && child.Name != "Top4Dark") child.Destroy();
        return container.Instantiate<ClickToStart>(TemplatePath.CLICK_TO_START, uiRoot);
    }

    public static void ShowChangeDayTip(Container container) =>
        ShowTip(container, Rs.String.CHANGE_DAY_TITLE, StringResource.GetString(Rs.String.CHANGE_DAY_TEXT), changeDay: true);

    public static void ShowSomethingErrorTip(Container container, string code) =>
        ShowTip(container, Rs.String.SOMETHING_ERROR_TITLE,
            string.Format(CultureInfo.InvariantCulture, StringResource.GetString(Rs.String.SOMETHING_ERROR_FORMAT), code), changeDay: true);

    public static void ShowNoNetworkTip(Container container) =>
        ShowTip(container, Rs.String.NETWORK_CONNECT_FAIL_TITLE, StringResource.GetString(Rs.String.NETWORK_CONNECT_FAIL_TEXT), changeDay: false);

    private static void ShowTip(Container container, uint titleId, string message, bool changeDay)
    {
        // Must come before the tip is made, because it destroys nearly everything under "UI Root",
        // the tip's own parent.
        GoToStartPage(container);
        var uiRoot = container.Resolve<Stage>().Scene.FindChild("UI Root")!;
        var tip = container.Instantiate<Tip>(TemplatePath.TIP, uiRoot);
        tip.SetCancelable(false);
        tip.SetTitle(titleId);
        tip.SetMessage([new ColorSpan(MessageColor, message)]);
        // Resolved while the tip is being built, not when the button is pressed. It stays null for
        // the no-network tip, whose button then only dismisses.
        var changeDayUseCase = changeDay ? container.Resolve<IChangeDayUseCase>() : null;
        tip.SetButton(Rs.String.CONFIRM_TEXT, sender =>
        {
            changeDayUseCase?.Invoke();
            sender.Dismiss();
        });
    }
}
