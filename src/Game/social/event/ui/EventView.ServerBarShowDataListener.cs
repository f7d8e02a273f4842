using Script.Data.Event;

namespace Script.Ui.Event;

public sealed partial class EventView
{
    /// <summary>Hands each new bar state to the view.</summary>
    private sealed class ServerBarShowDataListener(EventView view) : IServerBarShowDataListener
    {
        public void OnServerBarShowDataChanged(ServerBarShowData data) => view.OnServerBarShowDataChanged(data);
    }
}
