using System.Numerics;

namespace Host.Art.Skins;

/// <summary>Signed distances, in logical pixels, to the shapes skins are painted from: negative inside.</summary>
public static class SkinField
{
    public static float Circle(Vector2 p, Vector2 centre, float radius) => (p - centre).Length() - radius;

    public static float RoundedRect(Vector2 p, Vector2 centre, Vector2 halfSize, float radius)
    {
        var q = Vector2.Abs(p - centre) - halfSize + new Vector2(radius);
        return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f) - radius;
    }

    /// <summary>Close to the true distance near the edge, which is all that smooth edges need.</summary>
    public static float Ellipse(Vector2 p, Vector2 centre, Vector2 radii)
    {
        var q = p - centre;
        var k0 = (q / radii).Length();
        var k1 = (q / (radii * radii)).Length();
        return k1 <= 0f ? -MathF.Min(radii.X, radii.Y) : k0 * (k0 - 1f) / k1;
    }

    /// <summary>A stroke from a to b with round ends.</summary>
    public static float Segment(Vector2 p, Vector2 a, Vector2 b, float halfWidth)
    {
        var along = b - a;
        var t = Math.Clamp(Vector2.Dot(p - a, along) / along.LengthSquared(), 0f, 1f);
        return (p - a - along * t).Length() - halfWidth;
    }

    /// <summary>
    /// A stroke along the lower part of a circle, spreading <paramref name="halfAngle"/> radians to each side of
    /// straight down, with round ends: a smile.
    /// </summary>
    public static float Smile(Vector2 p, Vector2 centre, float radius, float halfAngle, float halfWidth)
    {
        var q = p - centre;
        q.X = MathF.Abs(q.X);
        var (sin, cos) = MathF.SinCos(halfAngle);
        return cos * q.X > sin * q.Y
            ? (q - new Vector2(sin, cos) * radius).Length() - halfWidth
            : MathF.Abs(q.Length() - radius) - halfWidth;
    }

    /// <summary>A pointed leaf of the given length and width, tilted by <paramref name="angle"/> radians from upright.</summary>
    public static float Leaf(Vector2 p, Vector2 centre, float length, float width, float angle)
    {
        var q = Vector2.Abs(Rotate(p - centre, -angle));
        var halfLength = length / 2f;
        var halfWidth = width / 2f;
        var radius = (halfLength * halfLength + halfWidth * halfWidth) / (2f * halfWidth);
        var offset = radius - halfWidth;
        return (q.Y - halfLength) * offset > q.X * halfLength
            ? (q - new Vector2(0f, halfLength)).Length()
            : (q + new Vector2(offset, 0f)).Length() - radius;
    }

    /// <summary>The triangle with corners a, b and c, in either winding.</summary>
    public static float Triangle(Vector2 p, Vector2 a, Vector2 b, Vector2 c)
    {
        var (ab, bc, ca) = (b - a, c - b, a - c);
        var (pa, pb, pc) = (p - a, p - b, p - c);
        var side = MathF.Sign(ab.X * ca.Y - ab.Y * ca.X);
        var (near, inside) = Edge(pa, ab, side);
        var (nearB, insideB) = Edge(pb, bc, side);
        var (nearC, insideC) = Edge(pc, ca, side);
        near = MathF.Min(near, MathF.Min(nearB, nearC));
        inside = MathF.Min(inside, MathF.Min(insideB, insideC));
        return -MathF.Sqrt(near) * MathF.Sign(inside);

        // The squared distance to one edge, and on which side of it p lies.
        static (float, float) Edge(Vector2 fromStart, Vector2 edge, float side)
        {
            var closest = fromStart - edge * Math.Clamp(Vector2.Dot(fromStart, edge) / edge.LengthSquared(), 0f, 1f);
            return (closest.LengthSquared(), side * (fromStart.X * edge.Y - fromStart.Y * edge.X));
        }
    }

    public static float Union(float a, float b, float smoothing)
    {
        var h = Math.Clamp(0.5f + 0.5f * (b - a) / smoothing, 0f, 1f);
        return b + (a - b) * h - smoothing * h * (1f - h);
    }

    /// <summary>The point turned about the origin by <paramref name="angle"/> radians, clockwise on the y-down canvas.</summary>
    public static Vector2 Rotate(Vector2 p, float angle)
    {
        var (sin, cos) = MathF.SinCos(angle);
        return new Vector2(cos * p.X - sin * p.Y, sin * p.X + cos * p.Y);
    }
}
