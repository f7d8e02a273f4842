using Host.Art;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Platform.Rendering;
using PlatformColor = Platform.Color;
using Vector2 = Microsoft.Xna.Framework.Vector2;
using Vector3 = System.Numerics.Vector3;

namespace Host.Rendering;

/// <summary>
/// Draws the stage with one sprite batch. An image's local-to-screen matrix is taken apart into position, rotation,
/// scale and a horizontal flip; a clip becomes a scissor rectangle, so the batch is restarted whenever it changes.
/// Colours reach the batch premultiplied, as its alpha blending expects.
/// </summary>
public sealed class MonoGameRenderer : IRenderer, IDisposable
{
    private static readonly RasterizerState Unclipped = new() { CullMode = CullMode.None };
    private static readonly RasterizerState Clipped = new() { CullMode = CullMode.None, ScissorTestEnable = true };

    private static readonly Vector2[] OutlineDirections =
    [
        new(-1f, -1f), new(0f, -1f), new(1f, -1f), new(-1f, 0f), new(1f, 0f), new(-1f, 1f), new(0f, 1f), new(1f, 1f),
    ];

    private readonly GraphicsDevice device;
    private readonly SpriteBatch batch;
    private readonly FontLibrary fonts;
    private readonly GeneratedArt art;
    private readonly Texture2D white;
    private Rectangle target;
    private ScreenRect? clip;
    private bool begun;

    public MonoGameRenderer(GraphicsDevice device, FontLibrary fonts, GeneratedArt art)
    {
        this.device = device;
        this.fonts = fonts;
        this.art = art;
        batch = new SpriteBatch(device);
        white = new Texture2D(device, 1, 1);
        white.SetData([Color.White]);
    }

    /// <summary>Starts drawing a frame into a target of this size, unclipped.</summary>
    public void Begin(int width, int height)
    {
        target = new Rectangle(0, 0, width, height);
        clip = null;
        StartBatch();
    }

    public void End()
    {
        if (!begun) return;
        batch.End();
        begun = false;
    }

    public void DrawImage(in ImageDraw image)
    {
        if (image.Color.A <= 0f || image.Width == 0f || image.Height == 0f) return;
        var texture = image.Kind switch
        {
            ImageKind.Sprite => art.Sprite(image.Atlas, image.Name),
            ImageKind.Texture => art.Texture(image.Name),
            _ => white,
        };
        var top = image.Bottom + image.Height;
        var origin = ToScreen(image.ToScreen, image.Left, top);
        var xAxis = ToScreen(image.ToScreen, image.Left + image.Width, top) - origin;
        var yAxis = ToScreen(image.ToScreen, image.Left, image.Bottom) - origin;
        var mirrored = xAxis.X * yAxis.Y - xAxis.Y * yAxis.X < 0f;
        if (mirrored)
        {
            // Drawn from the other edge with the texture flipped, the quad keeps its orientation and the image its side.
            origin += xAxis;
            xAxis = -xAxis;
        }
        var rotation = MathF.Atan2(xAxis.Y, xAxis.X);
        var scale = new Vector2(xAxis.Length() / texture.Width, yAxis.Length() / texture.Height);
        var effects = mirrored ? SpriteEffects.FlipHorizontally : SpriteEffects.None;
        batch.Draw(texture, origin, null, Premultiplied(image.Color), rotation, Vector2.Zero, scale, effects, 0f);
    }

    public void DrawText(in TextDraw text)
    {
        if (string.IsNullOrEmpty(text.Text) || text.Color.A <= 0f) return;
        var font = fonts.Get(text.FontSize);
        var position = ToScreen(text.ToScreen, text.Left, text.Top);
        var xAxis = ToScreen(text.ToScreen, text.Left + 1f, text.Top) - position;
        var yAxis = ToScreen(text.ToScreen, text.Left, text.Top - 1f) - position;
        var rotation = MathF.Atan2(xAxis.Y, xAxis.X);
        Vector2? scale = new Vector2(xAxis.Length(), yAxis.Length());
        if (text.Outline.A > 0f)
        {
            var outline = Premultiplied(text.Outline with { A = text.Outline.A * text.Color.A });
            var width = MathF.Max(1f, MathF.Round(text.FontSize / 14f)) * xAxis.Length();
            foreach (var direction in OutlineDirections)
                font.DrawText(batch, text.Text, position + direction * width, outline, rotation, Vector2.Zero, scale);
        }
        font.DrawText(batch, text.Text, position, Premultiplied(text.Color), rotation, Vector2.Zero, scale);
    }

    public void SetClip(ScreenRect? rect)
    {
        if (Nullable.Equals(rect, clip)) return;
        clip = rect;
        End();
        StartBatch();
    }

    public void Dispose()
    {
        batch.Dispose();
        white.Dispose();
    }

    private void StartBatch()
    {
        var rasterizer = Unclipped;
        if (clip is { } rect)
        {
            var left = (int)MathF.Floor(rect.X);
            var topEdge = (int)MathF.Floor(rect.Y);
            var scissor = new Rectangle(left, topEdge, (int)MathF.Ceiling(rect.Right) - left, (int)MathF.Ceiling(rect.Bottom) - topEdge);
            device.ScissorRectangle = Rectangle.Intersect(scissor, target);
            rasterizer = Clipped;
        }
        batch.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.LinearClamp, DepthStencilState.None, rasterizer);
        begun = true;
    }

    private static Vector2 ToScreen(in System.Numerics.Matrix4x4 toScreen, float x, float y)
    {
        var point = Vector3.Transform(new Vector3(x, y, 0f), toScreen);
        return new Vector2(point.X, point.Y);
    }

    private static Color Premultiplied(PlatformColor color)
    {
        var alpha = Math.Clamp(color.A, 0f, 1f);
        return new Color(Math.Clamp(color.R, 0f, 1f) * alpha, Math.Clamp(color.G, 0f, 1f) * alpha, Math.Clamp(color.B, 0f, 1f) * alpha, alpha);
    }
}
