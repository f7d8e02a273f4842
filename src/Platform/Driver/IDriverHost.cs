namespace Platform.Driver;

/// <summary>What the driver needs from the window that runs the stage.</summary>
public interface IDriverHost
{
    /// <summary>Saves the frame being prepared, once it has been drawn, as a PNG of the logical screen.</summary>
    void RequestScreenshot(string path);

    /// <summary>Ends the run after the current frame has been drawn, with this process exit code.</summary>
    void Quit(int exitCode);
}
