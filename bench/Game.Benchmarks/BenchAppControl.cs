using Platform.Services;

namespace Game.Benchmarks;

/// <summary>The app around the bench's game: nothing quits it and no link opens.</summary>
internal sealed class BenchAppControl : IAppControl
{
    public bool IsQuitRequested => false;

    public event Action? QuitRequested
    {
        add { }
        remove { }
    }

    public void Quit()
    {
    }

    public void OpenUrl(string url)
    {
    }
}
