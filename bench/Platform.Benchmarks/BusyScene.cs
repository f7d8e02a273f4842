/*
 * Builds a crowded scene and keeps it moving for FrameLoop. Build must run first, because it fills
 * the actor list and the scroll view that BeforeFrame then drives. After that, BeforeFrame only
 * scrolls the list and fires walk triggers, while the animators and tweens are left to the stage's
 * own tick.
 */
using System.Numerics;
using Platform.Animation;
using Platform.Rendering;
using Platform.Scene;
using Platform.Tweens;
using Platform.Widgets;

namespace Platform.Benchmarks;

/// <summary>A relic-like scene at its busiest: walking actors, pulsing buffs, many labels and a scrolling list.</summary>
internal sealed class BusyScene : IBenchCase
{
    private const int Actors = 15;
    private const int Buffs = 5;
    private const int Labels = 30;
    private const int Cells = 50;

    private static readonly int MoveHash = Animator.StringToHash("Move");

    private readonly List<Animator> actors = new();
    private ScrollView scroll = null!;
    private float direction = 1f;

    public string Name => "busy";
    public string Description => $"{Actors} animated actors, {Buffs} buffs, {Labels} labels, a scrolling list of {Cells} cells";

    /// <summary>Scrolls the list to and fro and sets the actors walking now and then, as their idle decisions would.</summary>
    public void BeforeFrame(int frame)
    {
        // Frame 0 flips the direction too, so frames 0 to 119 scroll by -4 each and frames 120 to
        // 239 by +4: 480 units one way, then the same back.
        if (frame % 120 == 0) direction = -direction;
        scroll.Scroll(new Vector2(0, 4f * direction));
        // The offset of 37 frames per actor spreads the triggers out: actor 0 gets one on frames 0
        // and 210, actor 1 on frame 173. At 60 frames a second the 2 s walk takes 120 frames, so
        // it is over before the same actor's next trigger.
        for (var i = 0; i < actors.Count; i++)
            if ((frame + i * 37) % 210 == 0) actors[i].SetTrigger(MoveHash);
    }

    public void Build(Stage stage)
    {
        var atlas = new Atlas("Atlas/Actors");
        var relic = stage.UiRoot.AddChild("Relic");
        relic.AddComponent<SortingGroup>();
        // One controller serves all the actors. Idle loops until the Move trigger; Walk does not
        // loop, so its end leads back to Idle. The trigger name must match the one hashed in
        // MoveHash.
        var controller = new AnimatorController("Actor")
            .State("Idle", 1.2f, loop: true, new MotionGroup(ProceduralMotion.Bob(6f, 1.2f), new SpriteFramesMotion(["Idle_0", "Idle_1", "Idle_2"], 6f)))
            .State("Walk", 2f, loop: false, ProceduralMotion.Lean(8f, 0.5f))
            .OnTrigger("Idle", "Move", "Walk")
            .OnEnd("Walk", "Idle");
        for (var i = 0; i < Actors; i++)
        {
            var actor = relic.AddChild($"Actor{i}");
            // The actors stand in a rising row, from (-300, -200) to (260, -60) for the fifteenth.
            actor.LocalPosition = new Vector3(-300 + i * 40, -200 + i * 10, 0);
            var body = actor.AddChild("Body");
            body.AddComponent(new SpriteView { Atlas = atlas, SpriteName = "Idle_0", Width = 80, Height = 80 });
            actors.Add(body.AddComponent(new Animator { Controller = controller }));
        }
        for (var i = 0; i < Buffs; i++)
        {
            var buff = relic.AddChild($"Buff{i}");
            buff.LocalPosition = new Vector3(-200 + i * 100, 100, 0);
            buff.AddComponent(new SpriteView { Atlas = atlas, SpriteName = "Buff", Width = 60, Height = 60 });
            var pulse = buff.AddComponent(new TweenScale { From = Vector3.One, To = new Vector3(1.2f), Duration = 0.8f, Style = TweenStyle.PingPong });
            pulse.PlayForward();
        }
        var hub = stage.UiRoot.AddChild("Hub");
        for (var i = 0; i < Labels; i++)
        {
            var label = hub.AddChild($"Label{i}");
            label.LocalPosition = new Vector3(-340, 600 - i * 20, 0);
            label.AddComponent(new Label { Text = $"[F3A550]{i:000}[-] 金幣 123,456,789 coins", FontSize = 18, Pivot = Pivot.Left });
        }
        var list = stage.UiRoot.AddChild("List");
        list.LocalPosition = new Vector3(0, -400, 0);
        scroll = list.AddComponent(new ScrollView { VisibleSize = new Vector2(600, 400) });
        var content = list;
        for (var i = 0; i < Cells; i++)
        {
            var cell = content.AddChild($"Cell{i}");
            cell.AddComponent(new SolidView { Width = 580, Height = 60, Color = new Color(1f, 0.97f, 0.9f) });
            var text = cell.AddChild("Name");
            text.AddComponent(new Label { Text = $"精靈 {i}", FontSize = 24, Color = Color.FromHex("171F2A") });
        }
        // The cells were added without positions, so the table lays them out first; only then can
        // the scroll view's bounds take in the finished list.
        var table = list.AddComponent<Table>();
        table.Reposition();
        scroll.UpdateBounds();
    }
}
