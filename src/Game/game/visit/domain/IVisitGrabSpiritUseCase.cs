using Script.Data.Visit;
using Script.Source.Backend.Result;

namespace Script.Domain.Visit;

/// <summary>Grabs a friend's spirit and credits its reward; the grab is posted later.</summary>
public interface IVisitGrabSpiritUseCase
{
    ResultYieldInstruction<VisitGrabShowData> Invoke(int index);
}
