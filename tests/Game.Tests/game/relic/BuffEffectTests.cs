/*
 * Runs the on-screen effect of each buff record against a test stage, with SpawnView standing in
 * for the relic's spawn view and RewardLabel for the label the templates normally carry. The
 * constructor builds the node tree and registers the templates, Show hands a record to
 * DealWithTransform, and the tests then read back the played sounds, the labels under the buff
 * point, or what SpawnView noted. The templates must be registered before Show, because the
 * effects create their nodes from them.
 */
using Platform.Scene;
using Script.Data.Relic;
using Script.Manager;
using Script.Tests.Ui;
using Script.Ui;
using Script.Ui.Relic;
using GrabType = Script.Source.Backend.Api.GrabData.GrabType;

namespace Script.Tests.Relic;

public class BuffEffectTests
{
    /// <summary>
    /// Seconds between the sound and the label. The waits in the reward test are fractions of it:
    /// 0.8 gives 0.4 s, still too early, and a further 0.4 gives 0.6 s in all, just past it.
    /// </summary>
    private const float Delay = 0.5f;

    private readonly UiFixture ui = new();
    private readonly SpawnView spawn;
    private readonly Node relic;
    private readonly Node buffPoint;

    public BuffEffectTests()
    {
        foreach (var path in new[] { TemplatePath.HERO_GET, TemplatePath.CRUMB_GET, TemplatePath.ATTACK_GET })
            ui.Templates.Register(path, () => Label(path));
        ui.Templates.Register(TemplatePath.TEACHER_CRUMB, () => new Node("TeacherCrumb"));
        relic = ui.Stage.UiRoot.AddChild("Relic");
        var spawnPoint = relic.AddChild("Spawn_A");
        spawn = spawnPoint.AddComponent(new SpawnView());
        buffPoint = spawnPoint.AddChild("Buff").AddChild("3");
        ui.Tick();
    }

    private static Node Label(string path)
    {
        // The node is named after its template path, so Labels can tell which template an effect
        // chose.
        var node = new Node(path);
        node.AddComponent(new RewardLabel());
        return node;
    }

    private void Show(BuffShowData record) =>
        record.DealWithTransform(spawn, buffPoint, ui.Container, ui.Container.Resolve<SoundManager>(), Delay);

    private List<(string Name, uint Amount)> Labels() =>
        buffPoint.GetComponentsInChildren<RewardLabel>().Select(label => (label.Node!.Name, label.Amount)).ToList();

    public static TheoryData<BuffShowData, string, string, uint> Rewards => new()
    {
        { new CoinShowData(30), SoundManager.BUFF_PT, TemplatePath.HERO_GET, 30 },
        { new CrumbShowData(2, false), SoundManager.CRUMB, TemplatePath.CRUMB_GET, 2 },
        { new AttackShowData(10), SoundManager.SWORD, TemplatePath.ATTACK_GET, 10 },
    };

    [Theory]
    [MemberData(nameof(Rewards))]
    public void A_reward_buff_plays_its_sound_at_once_and_shows_its_amount_after_the_delay(
        BuffShowData record, string sound, string label, uint amount)
    {
        Show(record);
        ui.Wait(Delay * 0.8f);
        Assert.Empty(Labels());

        ui.Wait(Delay * 0.4f);

        Assert.Equal([sound], ui.Effects);
        Assert.Equal([(label, amount)], Labels());
    }

    [Fact]
    public void The_first_crumb_opens_the_crumb_tutorial_over_the_relic()
    {
        // The true flag asks for the tutorial. No time passes before the check, so the node has to
        // appear within the call itself, as a child of the relic's parent and not of the relic.
        Show(new CrumbShowData(2, true));

        Assert.NotNull(relic.Parent!.FindChild("TeacherCrumb"));
    }

    /// <summary>
    /// Either flag alone is enough to hold the advert back; it starts only when both are false.
    /// </summary>
    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void An_advert_offer_is_queued_and_starts_at_once_unless_a_speed_up_runs_or_an_advert_is_being_watched(
        bool timeUp, bool watching, bool starts)
    {
        spawn.IsTimeUp = timeUp;
        spawn.IsWatchingAdvertisement = watching;

        Show(new AdvertisementShowData(GrabType.AdvertisementResponseCoin, 3, 50));

        Assert.Equal([SoundManager.BUFF_AD], ui.Effects);
        // The text is type, index and parameter as StartWatchAdvertisementTip joins them; 3 and 50
        // come from the record.
        Assert.Equal(starts ? ["16 3 50"] : [], spawn.Started);
        // An offer that starts leaves nothing in the queue, while one held back stays there as a
        // single entry.
        Assert.Equal(starts ? 0 : 1, spawn.AdvertisementTipViewShowManager.Count);
    }

    private sealed class RewardLabel : Component, IPaymentGetView
    {
        public uint Amount { get; private set; }

        public void SetGetAmount(uint amount) => Amount = amount;
    }

    private sealed class SpawnView : Component, ISpawnBuffView
    {
        public ViewShowManager<Action> AdvertisementTipViewShowManager { get; } = new();
        public bool IsTimeUp { get; set; }
        public bool IsWatchingAdvertisement { get; set; }
        public List<string> Started { get; } = new();

        public void StartWatchAdvertisementTip(uint type, uint index, uint param) => Started.Add($"{type} {index} {param}");
    }
}
