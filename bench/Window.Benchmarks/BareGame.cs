using FontStashSharp;
using Host;
using Host.Rendering;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Window.Benchmarks;

/// <summary>
/// A MonoGame program as plain as one can be written: one sprite batch with alpha blending straight into the window,
/// scaled to fit it, drawing a scene's images and labels every frame at the app's frame rate, and quitting after a
/// number of frames. What the app costs beyond this is its own.
/// </summary>
internal sealed class BareGame : Game
{
    private const int LogicalWidth = 720;
    private const int LogicalHeight = 1280;
    private const int PictureSize = 128;
    private const int FrameRate = 60;

    private readonly SceneList scene;
    private readonly int frameLimit;
    private readonly Dictionary<string, Texture2D> pictures = new(StringComparer.Ordinal);
    private readonly List<(Texture2D Picture, SceneImage Image)> images = new();
    private readonly List<(SpriteFontBase Font, SceneLabel Label)> labels = new();
    private SpriteBatch batch = null!;
    private FontSystem fontSystem = null!;
    private int frames;

    public BareGame(SceneList scene, int frameLimit)
    {
        this.scene = scene;
        this.frameLimit = frameLimit;
        _ = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = Platform.Driver.LaunchOptions.DefaultWindowWidth,
            PreferredBackBufferHeight = Platform.Driver.LaunchOptions.DefaultWindowHeight,
            SynchronizeWithVerticalRetrace = false,
        };
        IsFixedTimeStep = true;
        TargetElapsedTime = TimeSpan.FromTicks(TimeSpan.TicksPerSecond / FrameRate);
        InactiveSleepTime = TimeSpan.Zero;
    }

    protected override void LoadContent()
    {
        batch = new SpriteBatch(GraphicsDevice);
        fontSystem = new FontSystem();
        fontSystem.AddFont(File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, FontLibrary.FontFile)));
        foreach (var image in scene.Images) images.Add((Picture(image.Name), image));
        foreach (var label in scene.Labels) labels.Add((FontFor(label), label));
    }

    protected override void Draw(GameTime gameTime)
    {
        var device = GraphicsDevice;
        var box = Letterbox.Fit(device.PresentationParameters.BackBufferWidth, device.PresentationParameters.BackBufferHeight,
            LogicalWidth, LogicalHeight);
        device.Clear(Color.Black);
        device.Viewport = new Viewport(box.Viewport);
        batch.Begin(transformMatrix: Matrix.CreateScale(box.Scale, box.Scale, 1f));
        foreach (var (picture, image) in images) batch.Draw(picture, image.Rect, image.Tint);
        foreach (var (font, label) in labels) batch.DrawString(font, label.Text, label.Position.ToVector2(), Color.White);
        batch.End();
        base.Draw(gameTime);
        if (++frames >= frameLimit) Exit();
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            foreach (var picture in pictures.Values) picture.Dispose();
            batch?.Dispose();
            fontSystem?.Dispose();
        }
        base.Dispose(disposing);
    }

    /// <summary>One picture per name, a soft round shape with clear corners as the app's stand-ins; solids share a white one.</summary>
    private Texture2D Picture(string name)
    {
        if (pictures.TryGetValue(name, out var picture)) return picture;
        var size = name.Length == 0 ? 1 : PictureSize;
        var pixels = new Color[size * size];
        var hue = StableHash.Of(name);
        var fill = new Color((int)(hue & 0x7F) + 128, (int)((hue >> 8) & 0x7F) + 128, (int)((hue >> 16) & 0x7F) + 128);
        var centre = (size - 1) / 2f;
        for (var y = 0; y < size; y++)
            for (var x = 0; x < size; x++)
            {
                var distance = MathF.Sqrt((x - centre) * (x - centre) + (y - centre) * (y - centre)) / (size / 2f);
                pixels[y * size + x] = size == 1 ? Color.White : fill * Math.Clamp((1f - distance) * 8f, 0f, 1f);
            }
        picture = new Texture2D(GraphicsDevice, size, size);
        picture.SetData(pixels);
        pictures.Add(name, picture);
        return picture;
    }

    /// <summary>The font whose lines are as tall as the label's box shares between its lines.</summary>
    private SpriteFontBase FontFor(SceneLabel label)
    {
        var lineHeight = label.BoxHeight / (float)label.LineCount;
        var best = fontSystem.GetFont(8);
        for (var size = 9; size <= 96; size++)
        {
            var font = fontSystem.GetFont(size);
            if (MathF.Abs(font.LineHeight - lineHeight) < MathF.Abs(best.LineHeight - lineHeight)) best = font;
        }
        return best;
    }
}
