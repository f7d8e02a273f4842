using Script.Data.Relic;


namespace Script.Ui.Relic;

public sealed partial class Relic
{
    /// <summary>Shows the container's level as that many level objects.</summary>
    private sealed class ContainerLevelListener(Relic relic) : IContainerLevelListener
    {
        public void OnContainerLevelChanged(int level) => relic.ShowLevel(level);
    }
}
