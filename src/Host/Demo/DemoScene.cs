/*
 * Builds a small hand-placed page of sprites, one text and a button under the stage's UI root.
 * Build wires the nodes once; after that each Scratch draws its own node, and a tap on the button
 * reaches Clicker, which rewrites the text through the Scratch it was given.
 */
using System.Numerics;
using Platform;
using Platform.Rendering;
using Platform.Scene;
using Platform.Physics;
using Platform.Input;

namespace Host.Demo;

public static class DemoScene
{
    public static void Build(Stage stage)
    {
        var root = stage.UiRoot.AddChild("Demo");
        var a = root.AddChild("Sprite1"); a.LocalPosition = new Vector3(-200, 300, 0); a.AddComponent<Scratch>().Sprite = "heart_red";
        var b = root.AddChild("Sprite2"); b.LocalPosition = new Vector3(0, 300, 0); b.Rotation = 20; b.AddComponent<Scratch>().Sprite = "spirit_03";
        var c = root.AddChild("Sprite3"); c.LocalPosition = new Vector3(200, 300, 0); c.LocalEulerAngles = new Vector3(0, 180, 0); c.AddComponent<Scratch>().Sprite = "Blossom";
        // Centres run from -280 to 280 (i = 7: -280 + 560); half scale makes the 120 sprite 60
        // wide, so neighbours stay 20 apart.
        for (int i = 0; i < 8; i++) { var n = root.AddChild("S" + i); n.LocalPosition = new Vector3(-280 + i * 80, 100, 0); n.LocalScale = new Vector3(0.5f,0.5f,1); n.AddComponent<Scratch>().Sprite = "icon_" + i; }
        var t = root.AddChild("Text"); t.LocalPosition = new Vector3(-300, -100, 0); t.AddComponent<Scratch>().Text = "Hello 你好，世界 Clicks: 0";
        var btn = root.AddChild("Button"); btn.LocalPosition = new Vector3(0, -300, 0); btn.AddComponent<Scratch>().Sprite = "button"; btn.AddComponent<Collider>().Size = new Vector2(200, 100);
        // The text node must already have its Scratch here, because OnTap relies on Label being
        // set.
        btn.AddComponent<Clicker>().Label = t.GetComponent<Scratch>();
    }
}

public sealed class Clicker : Component, ITapHandler { public Scratch? Label; int n; public void OnTap() { n++; Label!.Text = "Hello 你好，世界 Clicks: " + n; } }

public sealed class Scratch : Component, IDrawable
{
    public string? Sprite; public string? Text;
    public void Draw(IRenderer r, in DrawContext c)
    {
        // The faint 140 square goes first so that the 120 sprite covers it, leaving a rim of 10.
        if (Sprite != null) { r.DrawImage(new ImageDraw(ImageKind.Solid, "", "", c.ToScreen, -70, -70, 140, 140, c.Apply(new Color(1,1,1,0.1f)))); r.DrawImage(new ImageDraw(ImageKind.Sprite, "atlas", Sprite, c.ToScreen, -60, -60, 120, 120, c.Apply(Color.White))); }
        if (Text != null) r.DrawText(new TextDraw(Text, 36, c.ToScreen, 0, 0, c.Apply(Color.White), Color.Black));
    }
}
