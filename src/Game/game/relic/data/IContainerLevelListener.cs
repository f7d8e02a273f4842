namespace Script.Data.Relic;

/// <summary>Shows the level of the relic's container.</summary>
public interface IContainerLevelListener
{
    void OnContainerLevelChanged(int level);
}
