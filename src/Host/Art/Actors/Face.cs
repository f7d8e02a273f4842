/*
 * Draws facial features onto a canvas the caller already holds, with each shape given as a
 * distance function of the point, negative inside. Later fills cover earlier ones, so a painter
 * calls these methods once the head is down. The methods keep no state of their own, and y grows
 * downwards, so a negative offset lifts a feature.
 */
using System.Numerics;
using Host.Art.Skins;

namespace Host.Art.Actors;

/// <summary>The features every figure shares: a pair of eyes with a glint, rosy cheeks and a small smile.</summary>
public static class Face
{
    private static readonly Vector3 Cheek = Rgb.Of(0xF2607A);

    /// <summary>Two eyes, <paramref name="spacing"/> apart, each of the given radii when open.</summary>
    public static void Eyes(SkinCanvas canvas, Vector2 centre, float spacing, Vector2 radii, EyeLook look)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            var eye = centre + new Vector2(side * spacing / 2f, 0f);
            // The stroke follows the eye's width but stops at 1.2: a radius of 5.5 gives 1.76, and
            // one below 3.75 gets the minimum.
            var stroke = MathF.Max(1.2f, radii.X * 0.32f);
            switch (look)
            {
                case EyeLook.Closed:
                    canvas.Fill(p => SkinField.Smile(p, eye - new Vector2(0f, radii.Y * 0.55f), radii.X * 1.05f, 1.05f, stroke), Ink.Colour);
                    break;
                case EyeLook.Squeezed:
                    // Chevrons point inwards, "> <", as a face screws up.
                    var tip = eye + new Vector2(-side * radii.X * 0.7f, 0f);
                    // For the left eye side is -1, so the tip lies right of the eye's centre and
                    // the open end left, which makes the ">".
                    var back = eye + new Vector2(side * radii.X * 0.9f, 0f);
                    var rise = new Vector2(0f, radii.Y * 0.8f);
                    canvas.Fill(p => MathF.Min(SkinField.Segment(p, tip, back - rise, stroke), SkinField.Segment(p, tip, back + rise, stroke)), Ink.Colour);
                    break;
                default:
                    canvas.Fill(p => SkinField.Ellipse(p, eye, radii), Ink.Colour);
                    // Neither glint's offset uses side, so both eyes catch the light from the same
                    // direction.
                    canvas.Fill(p => SkinField.Circle(p, eye + new Vector2(-radii.X * 0.3f, -radii.Y * 0.38f), radii.X * 0.42f), Vector3.One, 0.95f);
                    canvas.Fill(p => SkinField.Circle(p, eye + new Vector2(radii.X * 0.32f, radii.Y * 0.4f), radii.X * 0.18f), Vector3.One, 0.7f);
                    break;
            }
        }
    }

    /// <summary>Two soft blushes, <paramref name="spacing"/> apart.</summary>
    public static void Cheeks(SkinCanvas canvas, Vector2 centre, float spacing, Vector2 radii)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            var cheek = centre + new Vector2(side * spacing / 2f, 0f);
            canvas.Fill(p => SkinField.Ellipse(p, cheek, radii), Cheek, 0.42f);
        }
    }

    public static void Smile(SkinCanvas canvas, Vector2 centre, float radius, float stroke) =>
        canvas.Fill(p => SkinField.Smile(p, centre - new Vector2(0f, radius * 0.6f), radius, 0.8f, stroke), Ink.Colour);
}
