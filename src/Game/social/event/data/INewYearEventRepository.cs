using Script.Source.Backend.Result;

namespace Script.Data.Event;

/// <summary>The New Year event's server-wide total, which the shown bar follows, and the event ranking.</summary>
public interface INewYearEventRepository
{
    /// <summary>Makes the listener the bar's; it is told the total held at once.</summary>
    void RegisterEventListener(IServerBarShowDataListener listener);

    /// <summary>Drops the listener, unless another bar's has taken its place.</summary>
    void UnregisterEventListener(IServerBarShowDataListener listener);

    ResultYieldInstruction<NoContent> GetServerFireCracker();

    ResultYieldInstruction<RankShowData> GetRankShowData();
}
