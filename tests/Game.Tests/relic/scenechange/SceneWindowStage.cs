/*
 * Opens a scene-change window on the UI kit with this class as the use cases behind it. The
 * constructor registers the templates and the use cases, so a test has only to fill Lists and call
 * Open, in that order. Lists are answered at once, while a scene change stays pending in Changes
 * until the test settles its Reply.
 */
using Platform.Scene;
using Script.Data;
using Script.Data.SceneChange;
using Script.Domain.SceneChange;
using Script.Source.Backend.Result;
using Script.Tests.Relic.Ui.Friend;
using Script.Tests.Ui;
using Script.Ui.SceneChange;
using Script.Ui.Start;
using Script.Tools;

namespace Script.Tests.SceneChange;

/// <summary>
/// A scene-change window built as the hub builds it, over lists the test gives per group type, with every change
/// held until the test answers it and every unlock counted.
/// </summary>
public sealed class SceneWindowStage : IGetAllSceneUseCase, IChangeSceneUseCase, IUnlockSceneUseCase
{
    public SceneWindowStage()
    {
        SceneChangeTemplates.Register(Ui.Templates);
        // Registered under the name "player", unlike the other two, so it must be resolved by that
        // name.
        Ui.Container.RegisterInstanceAs<IGetAllSceneUseCase>(this, "player");
        Ui.Container.RegisterInstanceAs<IChangeSceneUseCase>(this);
        Ui.Container.RegisterInstanceAs<IUnlockSceneUseCase>(this);
    }

    public UiFixture Ui { get; } = new();
    public Dictionary<GroupType, List<SceneShowData>> Lists { get; } = new();
    public List<((uint Uid, uint ContainerId) Asked, HeldWait<RelicData> Reply)> Changes { get; } = new();
    public Node Window { get; private set; } = null!;

    /// <summary>
    /// The container id is derived as five times the group id, so a click on group 2 is recorded
    /// with container 10.
    /// </summary>
    public static SceneShowData Scene(uint groupId, uint uid, bool isLock = false, params PaymentInfo[] costs) => new()
    {
        GroupId = groupId, Uid = uid, ContainerId = groupId * 5, SceneName = $"Scene {groupId}", TitleColor = "E8822A", IconName = "Relic01_Lv1",
        IsLock = isLock, PaymentInfoList = [.. costs],
    };

    /// <summary>
    /// Builds the template first and then adds the view to it, and runs three frames before handing
    /// the view back. Window is replaced by each call, and Cells searches the latest one.
    /// </summary>
    public T Open<T>(string path) where T : Component, new()
    {
        Window = Ui.Container.Instantiate(path, Ui.Stage.UiRoot);
        Ui.Container.AddComponent<T>(Window);
        Ui.Tick(3);
        return Window.GetComponent<T>()!;
    }

    public List<Node> Cells(string window) =>
        Window.FindChild(window)!.GetComponentsInChildren<SceneChangeCell>().Select(cell => cell.Node).ToList();

    /// <summary>
    /// A type without a list gives an empty list and not a failure; tests use this to leave a
    /// window without scenes.
    /// </summary>
    public ResultYieldInstruction<List<SceneShowData>> Invoke(uint groupType) =>
        Brannic.RunCatching(() => Lists.TryGetValue((GroupType)groupType, out var list) ? list : new List<SceneShowData>());

    /// <summary>
    /// Records the request and returns it unanswered, so the window stays in the middle of a change
    /// for as long as the test needs.
    /// </summary>
    public ResultYieldInstruction<RelicData> Invoke(uint uid, uint containerId)
    {
        var reply = new HeldWait<RelicData>();
        Changes.Add(((uid, containerId), reply));
        return reply;
    }

    /// <summary>
    /// Has to be an explicit implementation, because it differs from the scene list's Invoke(uint)
    /// in its return type alone.
    /// </summary>
    ResultYieldInstruction<NoContent> IUnlockSceneUseCase.Invoke(uint containerId) => Brannic.RunCatching(() => new NoContent());
}
