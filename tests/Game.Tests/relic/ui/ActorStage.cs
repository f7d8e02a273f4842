using System.Numerics;
using Platform.Scene;
using Script.Domain.Relic;
using Script.Tests.Ui;
using Script.Ui.Relic;

namespace Script.Tests.Relic.Ui;

/// <summary>
/// A spawn point as the relic lays it out, with its "Hero", "Buff" and "Partner" containers in point units, on the
/// UI kit's stage with the actor templates; the wall clock stands where the test puts it and buff removals are
/// recorded.
/// </summary>
public sealed class ActorStage
{
    public const string Hero = "Hero";
    public const string Buff = "Buff";
    public const string Partner = "Partner";

    public ActorStage()
    {
        ActorTemplates.Register(Ui.Templates);
        Ui.Container.RegisterInstanceAs<IRemoveBuffUseCase>(Removals);
        Ui.Stage.WallClock = Ui.Clock;
        SpawnPoint = Ui.Stage.UiRoot.AddChild("Relic").AddChild("Spawn_A");
        foreach (var kind in new[] { Hero, Buff, Partner })
        {
            var container = SpawnPoint.AddChild(kind);
            container.LocalPosition = new Vector3(0f, -600f, 0f);
            container.LocalScale = new Vector3(ActorTemplates.PointUnit, ActorTemplates.PointUnit, 1f);
        }
    }

    public UiFixture Ui { get; } = new();
    public RecordingRemoveBuff Removals { get; } = new();
    public Node SpawnPoint { get; }

    /// <summary>Unix seconds on the wall clock.</summary>
    public uint Now
    {
        get => (uint)Ui.Clock.UtcNow.ToUnixTimeSeconds();
        set => Ui.Clock.UtcNow = DateTimeOffset.FromUnixTimeSeconds(value);
    }

    /// <summary>Builds an actor through the container in the point of a kind named by its slot, at a height.</summary>
    public T Place<T>(string kind, int slot, float height, string path) where T : class
    {
        var point = SpawnPoint.FindChild(kind)!.AddChild(slot.ToString(System.Globalization.CultureInfo.InvariantCulture));
        point.LocalPosition = new Vector3(0f, height, 0f);
        return Ui.Container.Instantiate<T>(path, point);
    }

    public sealed class RecordingRemoveBuff : IRemoveBuffUseCase
    {
        public List<int> Slots { get; } = new();

        public void Invoke(int index) => Slots.Add(index);
    }
}
