using System.Numerics;

namespace Host.Art;

/// <summary>
/// Signed distances to the art shapes, in units of the shape's radius (1 reaches the image's edge margin), y up:
/// negative inside, positive outside. Distances rather than masks give smooth edges and even outlines.
/// </summary>
public static class ShapeField
{
    public static float Distance(ArtShape shape, Vector2 p) => shape switch
    {
        ArtShape.Circle => p.Length() - 1f,
        ArtShape.RoundedSquare => RoundedBox(p, 0.84f, 0.3f),
        ArtShape.Diamond => RoundedBox(Rotate(p, MathF.PI / 4f), 0.74f, 0.2f),
        ArtShape.Hexagon => Hexagon(p, 0.86f) - 0.1f,
        ArtShape.Drop => UnevenCapsule(p - new Vector2(0f, -0.36f), 0.6f, 0.12f, 1.2f),
        ArtShape.Capsule => Capsule(Rotate(p, -MathF.PI / 5f), 0.52f, 0.44f),
        ArtShape.Blossom => Blossom(p),
        _ => p.Length() - 1f,
    };

    /// <summary>Where letters sit best in the shape, for shapes whose body is off centre.</summary>
    public static Vector2 LetterCentre(ArtShape shape) => shape == ArtShape.Drop ? new Vector2(0f, -0.3f) : Vector2.Zero;

    private static float RoundedBox(Vector2 p, float halfSize, float radius)
    {
        var q = Vector2.Abs(p) - new Vector2(halfSize - radius);
        return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f) - radius;
    }

    private static float Hexagon(Vector2 p, float radius)
    {
        var k = new Vector2(-0.866025404f, 0.5f);
        const float tanThirty = 0.577350269f;
        p = Vector2.Abs(p);
        p -= 2f * MathF.Min(Vector2.Dot(k, p), 0f) * k;
        p -= new Vector2(Math.Clamp(p.X, -tanThirty * radius, tanThirty * radius), radius);
        return p.Length() * MathF.Sign(p.Y);
    }

    /// <summary>A round body of radius r1 narrowing upwards to a round tip of radius r2 at height h.</summary>
    private static float UnevenCapsule(Vector2 p, float r1, float r2, float h)
    {
        p.X = MathF.Abs(p.X);
        var b = (r1 - r2) / h;
        var a = MathF.Sqrt(1f - b * b);
        var k = Vector2.Dot(p, new Vector2(-b, a));
        if (k < 0f) return p.Length() - r1;
        if (k > a * h) return (p - new Vector2(0f, h)).Length() - r2;
        return Vector2.Dot(p, new Vector2(a, b)) - r1;
    }

    private static float Capsule(Vector2 p, float halfLength, float radius)
    {
        p.X = MathF.Max(MathF.Abs(p.X) - halfLength, 0f);
        return p.Length() - radius;
    }

    private static float Blossom(Vector2 p)
    {
        var distance = p.Length() - 0.5f;
        for (var i = 0; i < 5; i++)
        {
            var angle = MathF.PI / 2f + i * (2f * MathF.PI / 5f);
            var petal = (p - 0.56f * new Vector2(MathF.Cos(angle), MathF.Sin(angle))).Length() - 0.42f;
            distance = SmoothMin(distance, petal, 0.12f);
        }
        return distance;
    }

    private static float SmoothMin(float a, float b, float k)
    {
        var h = Math.Clamp(0.5f + 0.5f * (b - a) / k, 0f, 1f);
        return b + (a - b) * h - k * h * (1f - h);
    }

    private static Vector2 Rotate(Vector2 p, float angle)
    {
        var (sin, cos) = MathF.SinCos(angle);
        return new Vector2(cos * p.X + sin * p.Y, -sin * p.X + cos * p.Y);
    }
}
