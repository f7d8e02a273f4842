using Platform.Driver;

namespace Platform.Tests.Driver;

/// <summary>A window stand-in that remembers what the driver asked of it.</summary>
public sealed class RecordingDriverHost : IDriverHost
{
    public List<string> Screenshots { get; } = new();
    public List<int> Quits { get; } = new();

    public void RequestScreenshot(string path) => Screenshots.Add(path);

    public void Quit(int exitCode) => Quits.Add(exitCode);
}
