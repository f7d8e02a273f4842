using System.Globalization;
using System.Numerics;
using Platform.Animation;
using Platform.Audio;
using Platform.Injection;
using Platform.Scene;
using Platform.Services;
using Platform.Tweens;
using Platform.Widgets;
using Host.Art;
using static Host.Demo.DemoWidgets;

namespace Host.Demo;

/// <summary>
/// A page that shows what the platform can do so far: Latin and Chinese text, sprites (one of them animated and
/// turned to face left, speaking), a button that counts its clicks, a text field that greets whoever types a name
/// (and remembers it in the preferences), a list to drag, and music and click sounds. It builds itself when its node
/// wakes; the music pauses with the window.
/// </summary>
public sealed class DemoView : Component
{
    private const float ListWidth = 620f;
    private const float ListHeight = 370f;
    private const float RowHeight = 64f;
    private const string NameKey = "demo.name";
    private const string MusicClip = "Sound/Music/Demo";
    private const string ClickClip = "Sound/Audio/Click";
    private const string Pet = "pet";
    private const string PetSprite = "Pet01";
    private const string Hello = "你好！Hi!";
    private const float FigureSize = 112f;
    private const float PetSize = 136f;
    private const float Ground = -36f;

    /// <summary>The relic scene's figures in their generated art, each in a slot named by what it is.</summary>
    private static readonly (string Slot, string Sprite, string Caption)[] Characters =
    [
        ("spirit", "Hero001", "精靈 Spirit"), ("buff", "Buff001", "增益 Buff"), (Pet, PetSprite, "寵物 Pet"),
        ("monster", "Monster01", "怪物 Monster"),
    ];

    private static readonly AnimatorController PetIdle = new AnimatorController("Pet")
        .State("Idle", 0.5f, loop: true, new SpriteFramesMotion([PetSprite, PetSprite + "_" + RelicArt.Blink], 4f));

    private readonly AtlasLibrary atlases = new();
    private AudioSystem? audio;
    private IPreferences? preferences;
    private AudioSource? sound;
    private Label? counter;
    private Label? greeting;
    private int clicks;

    /// <summary>Puts the demo page under the stage's UI root, with its services from the container.</summary>
    public static DemoView Show(Stage stage, Container container) => container.AddComponent<DemoView>(stage.UiRoot.AddChild("Demo"));

    [Inject]
    public void Init(AudioSystem audioSystem, IPreferences store)
    {
        audio = audioSystem;
        preferences = store;
    }

    protected override void OnAwake()
    {
        var title = Label(Node, "Title", "遺物收藏 Tallowmere", 48, new Vector2(0f, 560f), DemoStyle.Gold);
        title.OutlineColor = DemoStyle.Outline;
        Label(Node, "Subtitle", "收集精靈與遺物 · Collect spirits and relics", 24, new Vector2(0f, 500f), DemoStyle.Hint);
        AddCharacters();
        AddCounter();
        AddNameField();
        AddList();
        Label(Node, "Hint", "拖動清單 · Drag the list to scroll", 22, new Vector2(0f, -590f), DemoStyle.Hint);
        Node.AddComponent<FrameRateOverlay>();
        sound = Node.AddComponent<AudioSource>();
        sound.Audio = audio;
    }

    protected override void OnStart()
    {
        sound!.Clip = audio!.Load(MusicClip);
        sound.Loop = true;
        sound.Volume = 0.6f;
        sound.Play();
    }

    protected override void OnPause(bool paused)
    {
        if (paused) sound?.Pause();
        else sound?.UnPause();
    }

    private void AddCharacters()
    {
        var atlas = atlases.Get("Characters");
        var row = Node.AddChild("Characters");
        row.LocalPosition = new Vector3(0f, 350f, 0f);
        for (var i = 0; i < Characters.Length; i++)
        {
            var (name, sprite, caption) = Characters[i];
            var slot = row.AddChild(name);
            slot.LocalPosition = new Vector3(-246f + i * 164f, 0f, 0f);
            // The shadow stays on the ground while the figure above it bobs; the pet stands larger on the same ground.
            var shadow = Sprite(slot, "Shadow", atlas, "Shadow", new Vector2(0f, Ground + 2f), FigureSize * 0.7f);
            shadow.Height = FigureSize * 0.2f;
            var size = name == Pet ? PetSize : FigureSize;
            var view = Sprite(slot, "Sprite", atlas, sprite, new Vector2(0f, Ground + size / 2f), size);
            if (name == Pet) view.Node.AddComponent(new Animator { Controller = PetIdle });
            else Bob(view.Node, i * 0.35f);
            Label(slot, "Caption", caption, 22, new Vector2(0f, -62f), DemoStyle.Text);
        }
        // The pet faces left, mirrored as turned figures are, and answers in the spirit's words: side by side, the two
        // bubbles show whatever a mirror does to text.
        Say(row.FindChild("spirit")!, Hello);
        var pet = row.FindChild(Pet)!;
        pet.LocalEulerAngles = new Vector3(0f, 180f, 0f);
        Say(pet, Hello);
    }

    /// <summary>A speech bubble over the figure's shoulder, on the side it faces, its tail pointing down at the figure.</summary>
    private void Say(Node figure, string words)
    {
        var bubble = Sprite(figure, "Bubble", atlases.Get("Characters"), "SpeechBubble", new Vector2(50f, 106f), 136f);
        bubble.Height = 54f;
        // The words sit in the middle of the bubble's body, above its tail.
        Label(bubble.Node, "Words", words, 22, new Vector2(0f, 5f), DemoStyle.Ink);
    }

    /// <summary>A gentle float up and down, each sprite a little behind the one before.</summary>
    private static void Bob(Node node, float delay)
    {
        var tween = node.AddComponent<TweenPosition>();
        tween.From = node.LocalPosition;
        tween.To = node.LocalPosition + new Vector3(0f, 8f, 0f);
        tween.Duration = 1.4f;
        tween.Delay = delay;
        tween.Easing = Easing.EaseInOut;
        tween.Style = TweenStyle.PingPong;
        tween.PlayOnStart = true;
    }

    private void AddCounter()
    {
        var background = Solid(Node, "Count Button", new Vector2(0f, 180f), new Vector2(280f, 84f), DemoStyle.Button);
        Label(background.Node, "Label", "點我 Tap me", 32, Vector2.Zero, DemoStyle.Ink);
        background.Node.AddComponent<Button>().OnClick += OnCountClicked;
        counter = Label(Node, "Counter", "Clicks: 0", 30, new Vector2(0f, 100f), DemoStyle.Text);
    }

    private void AddNameField()
    {
        var field = Solid(Node, "Name Field", new Vector2(0f, 10f), new Vector2(480f, 68f), DemoStyle.Field);
        Label(field.Node, "Label", "", 28, new Vector2(-220f, 0f), DemoStyle.Text, Pivot.Left);
        var input = field.Node.AddComponent<TextInput>();
        input.Placeholder = "輸入名字 Type your name";
        input.PlaceholderColor = DemoStyle.Hint;
        input.CharacterLimit = 16;
        var name = preferences!.GetString(NameKey);
        input.Value = name;
        input.OnChange += OnNameChanged;
        greeting = Label(Node, "Greeting", Greet(name), 28, new Vector2(0f, -70f), DemoStyle.Text);
    }

    private void AddList()
    {
        var top = -120f;
        Solid(Node, "List Frame", new Vector2(0f, top - ListHeight / 2f), new Vector2(ListWidth + 12f, ListHeight + 12f), DemoStyle.Card);
        var list = Node.AddChild("List");
        list.LocalPosition = new Vector3(-ListWidth / 2f, top, 0f);
        var atlas = atlases.Get("Relics");
        for (var i = 0; i < DemoRelic.All.Length; i++)
        {
            var relic = DemoRelic.All[i];
            var rowName = string.Create(CultureInfo.InvariantCulture, $"Item {i + 1:00}");
            var row = Solid(list, rowName, Vector2.Zero, new Vector2(ListWidth, RowHeight), i % 2 == 0 ? DemoStyle.RowEven : DemoStyle.RowOdd, Pivot.Left);
            Sprite(row.Node, "Icon", atlas, relic.Sprite, new Vector2(40f, 0f), 50f);
            Label(row.Node, "Name", $"{relic.Chinese}  {relic.English}", 26, new Vector2(84f, 0f), DemoStyle.Text, Pivot.Left);
        }
        var table = list.AddComponent<Table>();
        table.Reposition();
        var scroll = list.AddComponent<ScrollView>();
        scroll.VisibleSize = new Vector2(ListWidth, ListHeight);
        scroll.Panel.ClipCenter = new Vector2(ListWidth / 2f, -ListHeight / 2f);
    }

    private void OnCountClicked(Button button)
    {
        sound!.PlayOneShot(audio!.Load(ClickClip));
        clicks++;
        counter!.Text = string.Create(CultureInfo.InvariantCulture, $"Clicks: {clicks}");
    }

    private void OnNameChanged(string name)
    {
        greeting!.Text = Greet(name);
        preferences!.SetString(NameKey, name);
    }

    private static string Greet(string name) => name.Length == 0 ? "你好，旅人！ Hello, traveller!" : $"你好，{name}！ Hello, {name}!";
}
