using Host.Art;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Platform.Rendering;
using System.Numerics;
using System.Runtime.InteropServices;
using PlatformColor = Platform.Color;
using Vector2 = Microsoft.Xna.Framework.Vector2;
using Vector3 = System.Numerics.Vector3;

namespace Host.Rendering;

/// <summary>
/// Draws the stage with one sprite batch. A frame's draws are kept as they arrive and then drawn into a target:
/// straight into the window, scaled by the letterbox, or into a logical-size image for a screenshot. Kept first, the
/// frame can be looked at whole: an opaque solid that covers the screen becomes the clear colour and everything
/// behind it is left out, and the batch is restarted only where the clip's scissor rectangle really changes.
/// Images are laid into their rectangles as their art asks (stretched, nine-sliced or fitted). Colours reach the
/// batch premultiplied, as its alpha blending expects.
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
    private readonly Color backdrop;
    private readonly int logicalWidth;
    private readonly int logicalHeight;
    private readonly List<DrawCommand> commands = new();
    private ScreenRect? clip;
    private Letterbox box;
    private Rectangle? scissor;
    private bool begun;

    /// <param name="backdrop">What shows where nothing is drawn.</param>
    public MonoGameRenderer(GraphicsDevice device, FontLibrary fonts, GeneratedArt art, Color backdrop, int logicalWidth, int logicalHeight)
    {
        this.device = device;
        this.fonts = fonts;
        this.art = art;
        this.backdrop = backdrop;
        this.logicalWidth = logicalWidth;
        this.logicalHeight = logicalHeight;
        batch = new SpriteBatch(device);
        white = new Texture2D(device, 1, 1);
        white.SetData([Color.White]);
    }

    /// <summary>Starts taking a new frame's draws, unclipped.</summary>
    public void Begin()
    {
        commands.Clear();
        clip = null;
    }

    /// <summary>
    /// Draws the frame taken since <see cref="Begin"/> into the device's current render target, whose size is given,
    /// the logical screen placed and scaled by <paramref name="letterbox"/> and bars around it in black. It may be
    /// drawn more than once, into different targets.
    /// </summary>
    public void DrawFrame(int targetWidth, int targetHeight, Letterbox letterbox)
    {
        box = letterbox;
        var first = OpaqueCover.FirstShown(commands, logicalWidth, logicalHeight, out var cover);
        var background = cover is { } colour ? Premultiplied(colour) : backdrop;
        MakeArt(first);
        device.Viewport = new Viewport(0, 0, targetWidth, targetHeight);
        device.Clear(background);
        DrawBars(targetWidth, targetHeight);
        if (letterbox.Viewport.IsEmpty) return;
        device.Viewport = new Viewport(letterbox.Viewport);
        var span = CollectionsMarshal.AsSpan(commands);
        for (var i = first; i < span.Length; i++)
        {
            ref readonly var command = ref span[i];
            var wanted = ClipScissor.Of(command.Clip, letterbox);
            if (!begun || !Nullable.Equals(wanted, scissor)) StartBatch(wanted);
            if (command.IsText) Draw(command.Text);
            else Draw(command.Image);
        }
        EndBatch();
        device.Viewport = new Viewport(0, 0, targetWidth, targetHeight);
    }

    public void DrawImage(in ImageDraw image)
    {
        if (image.Color.A <= 0f || image.Width == 0f || image.Height == 0f) return;
        commands.Add(new DrawCommand(false, image, default, clip));
    }

    public void DrawText(in TextDraw text)
    {
        if (string.IsNullOrEmpty(text.Text) || text.Color.A <= 0f) return;
        commands.Add(new DrawCommand(true, default, text, clip));
    }

    public void SetClip(ScreenRect? rect) => clip = rect;

    public void Dispose()
    {
        batch.Dispose();
        white.Dispose();
    }

    /// <summary>Has the art that the frame's shown images need made before the batch starts, all new ones at once.</summary>
    private void MakeArt(int first)
    {
        var span = CollectionsMarshal.AsSpan(commands);
        for (var i = first; i < span.Length; i++)
        {
            ref readonly var command = ref span[i];
            if (command.IsText || command.Image.Kind == ImageKind.Solid) continue;
            art.Note(command.Image.Kind == ImageKind.Texture, command.Image.Atlas, command.Image.Name);
        }
        art.MakeNoted();
    }

    private void DrawBars(int targetWidth, int targetHeight)
    {
        var viewport = box.Viewport;
        if (viewport.X <= 0 && viewport.Y <= 0 && viewport.Right >= targetWidth && viewport.Bottom >= targetHeight) return;
        batch.Begin(SpriteSortMode.Deferred, BlendState.Opaque, SamplerState.PointClamp, DepthStencilState.None, Unclipped);
        batch.Draw(white, new Rectangle(0, 0, viewport.X, targetHeight), Color.Black);
        batch.Draw(white, new Rectangle(viewport.Right, 0, targetWidth - viewport.Right, targetHeight), Color.Black);
        batch.Draw(white, new Rectangle(viewport.X, 0, viewport.Width, viewport.Y), Color.Black);
        batch.Draw(white, new Rectangle(viewport.X, viewport.Bottom, viewport.Width, targetHeight - viewport.Bottom), Color.Black);
        batch.End();
    }

    private void Draw(in ImageDraw image)
    {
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

    private void Draw(in TextDraw text)
    {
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

    private void StartBatch(Rectangle? wanted)
    {
        EndBatch();
        scissor = wanted;
        var rasterizer = Unclipped;
        if (wanted is { } rect)
        {
            device.ScissorRectangle = rect;
            rasterizer = Clipped;
        }
        batch.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.LinearClamp, DepthStencilState.None, rasterizer,
            transformMatrix: Matrix.CreateScale(box.Scale, box.Scale, 1f));
        begun = true;
    }

    private void EndBatch()
    {
        if (!begun) return;
        batch.End();
        begun = false;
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
