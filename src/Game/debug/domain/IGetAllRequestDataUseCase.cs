using Script.Source.Backend;

namespace Script.Domain.Debug;

/// <summary>The request log, newest first.</summary>
public interface IGetAllRequestDataUseCase
{
    List<RequestData> Invoke();
}
