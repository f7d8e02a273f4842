using Platform.Physics;
using Platform.Scene;
using Script.Source;
using Script.Source.Setting;
using Script.Tests.Support;
using Script.Tools;
using Script.Ui;
using Script.Ui.Teacher;

namespace Script.Tests.Teacher;

/// <summary>
/// A new player signed up against the local server in this process; the tutorials are built under the UI root as the
/// road and the relic build them, and driven by taps on their tap areas.
/// </summary>
public sealed class TeacherPlay : IAsyncDisposable
{
    private TeacherPlay(PlayHarness play, int firstIndex)
    {
        Play = play;
        FirstIndex = firstIndex;
    }

    public PlayHarness Play { get; }

    /// <summary>The slot of the spirit the new player's first relic holds.</summary>
    public int FirstIndex { get; }

    public Stage Stage => Play.Game.Stage;

    public IPlayerSetting PlayerSetting => Resolve<IPlayerSetting>();

    /// <param name="withHub">Whether the hub is built, as the crumb tutorial needs it.</param>
    public static async Task<TeacherPlay> StartAsync(bool withHub = false)
    {
        var play = await PlayHarness.StartAsync();
        play.SignUp();
        var relic = play.Finish(play.Game.Container.Resolve<Script.Domain.Start.IGetInheritPasswordUseCase>().Invoke("player1", "secret1"))
            .GetOrThrow().RelicData;
        play.Game.LoadTexts();
        if (withHub) play.Game.Container.Instantiate(TemplatePath.MAIN, play.Game.Stage.UiRoot);
        return new TeacherPlay(play, relic.TeacherIndex);
    }

    public T Resolve<T>() where T : class => Play.Game.Container.Resolve<T>();

    public T? Find<T>() where T : class => Play.Game.Find<T>();

    /// <summary>Builds the new-player tutorial at a stored step, as the road does.</summary>
    public TeacherNew BuildTeacherNew(int step, int index)
    {
        PlayerSetting.TeacherStep = step;
        var teacher = Play.Game.Container.Instantiate<TeacherNew>(TemplatePath.TEACHER_NEW, Stage.UiRoot);
        teacher.SetIndex(index);
        Play.Game.RunFrames(2);
        return teacher;
    }

    /// <summary>Builds the first relic, spawning, as the road does for a player past the tutorial.</summary>
    public Script.Ui.Relic.Spawn BuildRelic()
    {
        var scene = Play.Game.Container.Instantiate(TemplatePath.RELIC_FOLD + "/Relic01/" + TemplatePath.RELIC, Stage.UiRoot);
        Play.Game.Container.AddComponent<Script.Ui.Relic.Relic>(scene).SetRelicData(TeacherNew.TeacherRelicData, false);
        Play.Game.RunFrames(2);
        return Find<Script.Ui.Relic.Spawn>()!;
    }

    /// <summary>Waits out a time in frames of the harness.</summary>
    public void Wait(float seconds) => Play.Game.RunFrames((int)(seconds * 60f) + 2);

    public void Tap(TeacherView teacher)
    {
        TapListener.Get(teacher.Trigger).OnTap();
        Play.Game.RunFrames(2);
    }

    /// <summary>Reads a panel's text to its end and goes on: a tap while it types ends the typing, the next goes on.</summary>
    public void Next(TeacherView teacher, TeacherSub panel)
    {
        var typing = !panel.Effect.IsFinished;
        Tap(teacher);
        if (typing && !teacher.Node.IsDestroyed) Tap(teacher);
    }

    public static string Text(uint id) => StringResource.GetString(id);

    /// <summary>Holds the pointer over a collider for a few frames, then lets go.</summary>
    public void Press(Collider collider)
    {
        var screen = Stage.MainCamera!.WorldToScreenPoint(collider.Node.TransformPoint(new System.Numerics.Vector3(collider.Center, 0f)));
        Stage.Input.SetPointer(screen, true);
        Play.Game.RunFrames(3);
        Stage.Input.SetPointer(screen, false);
        Play.Game.RunFrames(2);
    }

    public ValueTask DisposeAsync() => Play.DisposeAsync();
}
