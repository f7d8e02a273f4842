using System.Collections;
using Platform.Scene;
using Platform.Injection;
using Script.Extension;
using Script.Source.Backend.Result;

namespace Script.Ui.PlayerInfo;

/// <summary>
/// Runs the reply of a write sent as a window closes on the stage rather than on the window, so that the reply is
/// still read and applied once the window is gone, as the options page does with the logout.
/// </summary>
public static class AppTasks
{
    public static void Await<T>(Stage stage, Container container, ResultYieldInstruction<T> result, Action<T> onSuccess,
        Action? onFailure = null) =>
        stage.Tasks.Start(Run(container, result, onSuccess, onFailure));

    private static IEnumerator Run<T>(Container container, ResultYieldInstruction<T> result, Action<T> onSuccess, Action? onFailure) =>
        result.Await(onSuccess, exception =>
        {
            onFailure?.Invoke();
            ExceptionExt.LogMessage(exception, container);
        });
}
