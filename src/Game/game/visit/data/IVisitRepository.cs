using Script.Data.SceneChange;
using Script.Source.Backend.Result;

namespace Script.Data.Visit;

/// <summary>The friend relic views' road to a visit: the friend's relics, grabs there and their posting, the friend's scenes.</summary>
public interface IVisitRepository
{
    /// <summary>
    /// A friend's relic to draw. Group 0 opens a first visit of <paramref name="friendUid"/> with the relic the server
    /// picks; another group of the friend visited (friend uid 0) shows that scene, or an empty record at once when
    /// it is the scene shown already.
    /// </summary>
    ResultYieldInstruction<VisitRelicShowData> GetVisitRelicShowData(uint friendUid, uint groupId);

    /// <summary>Grabs a friend's spirit and credits its reward, when read; the grab is posted later.</summary>
    ResultYieldInstruction<VisitGrabShowData> VisitGrabSpirit(int index);

    /// <summary>Posts the visit's queued grabs as one request, also when none are queued.</summary>
    ResultYieldInstruction<NoContent> SendVisitMultiGrab();

    /// <summary>The visited friend's scenes of a group type, by group id.</summary>
    ResultYieldInstruction<List<SceneShowData>> GetAllScene(uint groupType);
}
