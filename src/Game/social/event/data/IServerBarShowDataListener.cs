namespace Script.Data.Event;

/// <summary>Told each new state of the event bar.</summary>
public interface IServerBarShowDataListener
{
    void OnServerBarShowDataChanged(ServerBarShowData data);
}
