namespace Platform.Benchmarks;

/// <summary>What one case cost per measured frame.</summary>
internal readonly record struct FrameFigures(double Milliseconds, double Bytes, int Collections, double Draws);
