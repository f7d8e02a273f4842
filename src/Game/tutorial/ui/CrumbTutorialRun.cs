using System.Runtime.CompilerServices;
using Platform.Scene;

namespace Script.Ui.Teacher;

/// <summary>
/// Whether the crumb tutorial may start on a stage: not while one is on screen, and not again once one has ended in
/// this run (the player may have left it without unlocking a note, and would meet it at every crumb).
/// </summary>
public static class CrumbTutorialRun
{
    private static readonly ConditionalWeakTable<Stage, object> Ended = new();

    public static bool MayStart(Node uiRoot) =>
        uiRoot.Stage is { } stage && !Ended.TryGetValue(stage, out _) && uiRoot.GetComponentInChildren<TeacherCrumb>(includeInactive: true) == null;

    internal static void End(Stage? stage)
    {
        if (stage != null) Ended.AddOrUpdate(stage, stage);
    }
}
