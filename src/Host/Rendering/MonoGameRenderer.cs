using Host.Art;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Platform.Rendering;
using System.Numerics;
using PlatformColor = Platform.Color;
using Vector2 = Microsoft.Xna.Framework.Vector2;
using Vector3 = System.Numerics.Vector3;

namespace Host.Rendering;

/// <summary>
/// Draws the stage with one sprite batch. Images are laid into their rectangles as their art asks (stretched,
/// nine-sliced or fitted); a clip becomes a scissor rectangle, so the batch is restarted whenever it changes.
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
        var colour = Premultiplied(image.Color);
        if (image.Kind == ImageKind.Solid)
        {
            DrawQuad(white, white.Bounds, image.ToScreen, image.Left, image.Bottom, image.Width, image.Height, colour);
            return;
        }
        var picture = image.Kind == ImageKind.Sprite ? art.Sprite(image.Atlas, image.Name) : art.Texture(image.Name);
        switch (picture.Layout)
        {
            case ArtLayout.NineSlice:
                DrawNineSlice(picture, image, colour);
                break;
            case ArtLayout.Fit:
                DrawFitted(picture.Texture, image, colour);
                break;
            default:
                DrawQuad(picture.Texture, picture.Texture.Bounds, image.ToScreen, image.Left, image.Bottom, image.Width, image.Height, colour);
                break;
        }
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

    /// <summary>
    /// Corners at their own size in logical pixels, shrunk alike on both axes only when the rectangle is too small
    /// to hold two of them; the edges between stretch one way, the centre both ways.
    /// </summary>
    private void DrawNineSlice(ArtImage picture, in ImageDraw image, Color colour)
    {
        var texture = picture.Texture;
        var border = picture.Border;
        var logicalBorder = (float)border / picture.Density;
        var corner = logicalBorder * MathF.Min(1f, MathF.Min(MathF.Abs(image.Width), MathF.Abs(image.Height)) / (2f * logicalBorder));
        // A rectangle of negative size runs the other way: its corners do too, and each part is drawn mirrored.
        var cornerX = MathF.CopySign(corner, image.Width);
        var cornerY = MathF.CopySign(corner, image.Height);
        for (var row = 0; row < 3; row++)
        {
            // Rows count from the top, as the texture's do; the rectangle's y goes up.
            var (bottom, height) = SlicePart(image.Bottom, image.Height, cornerY, 2 - row);
            var (sourceY, sourceHeight) = SlicePart(0, texture.Height, border, row);
            if (height == 0f || sourceHeight <= 0) continue;
            for (var column = 0; column < 3; column++)
            {
                var (left, width) = SlicePart(image.Left, image.Width, cornerX, column);
                var (sourceX, sourceWidth) = SlicePart(0, texture.Width, border, column);
                if (width == 0f || sourceWidth <= 0) continue;
                DrawQuad(texture, new Rectangle(sourceX, sourceY, sourceWidth, sourceHeight), image.ToScreen, left, bottom, width, height, colour);
            }
        }
    }

    /// <summary>The first, middle or last of the three parts a length splits into, with fixed parts at both ends.</summary>
    private static (T Start, T Length) SlicePart<T>(T start, T length, T end, int part) where T : INumber<T> => part switch
    {
        0 => (start, end),
        1 => (start + end, length - end - end),
        _ => (start + length - end, end),
    };

    private void DrawFitted(Texture2D texture, in ImageDraw image, Color colour)
    {
        var scale = MathF.Min(MathF.Abs(image.Width) / texture.Width, MathF.Abs(image.Height) / texture.Height);
        var width = MathF.CopySign(texture.Width * scale, image.Width);
        var height = MathF.CopySign(texture.Height * scale, image.Height);
        var left = image.Left + (image.Width - width) / 2f;
        var bottom = image.Bottom + (image.Height - height) / 2f;
        DrawQuad(texture, texture.Bounds, image.ToScreen, left, bottom, width, height, colour);
    }

    /// <summary>
    /// The batch takes a position, rotation and scale rather than a matrix, so the local-to-screen matrix of the
    /// rectangle is taken apart into those and a horizontal flip.
    /// </summary>
    private void DrawQuad(Texture2D texture, Rectangle source, in Matrix4x4 toScreen, float left, float bottom,
        float width, float height, Color colour)
    {
        var top = bottom + height;
        var origin = ToScreen(toScreen, left, top);
        var xAxis = ToScreen(toScreen, left + width, top) - origin;
        var yAxis = ToScreen(toScreen, left, bottom) - origin;
        var mirrored = xAxis.X * yAxis.Y - xAxis.Y * yAxis.X < 0f;
        if (mirrored)
        {
            // Drawn from the other edge with the texture flipped, the quad keeps its orientation and the image its side.
            origin += xAxis;
            xAxis = -xAxis;
        }
        var rotation = MathF.Atan2(xAxis.Y, xAxis.X);
        var scale = new Vector2(xAxis.Length() / source.Width, yAxis.Length() / source.Height);
        var effects = mirrored ? SpriteEffects.FlipHorizontally : SpriteEffects.None;
        batch.Draw(texture, origin, source, colour, rotation, Vector2.Zero, scale, effects, 0f);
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

    private static Vector2 ToScreen(in Matrix4x4 toScreen, float x, float y)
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
