using Platform.Net;

namespace Script.Source.Backend;

/// <summary>The log of recent server requests that the debug viewer lists.</summary>
public interface IRequestDataSource
{
    /// <summary>Records a finished request that got a status code.</summary>
    void AddRequest(WebRequest request, long requestTimestamp);

    /// <summary>A new list of the current entries, newest first; later additions do not change it.</summary>
    List<RequestData> GetAllRequestData();
}
