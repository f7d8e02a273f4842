using Platform.Net;
using Script.Source.Backend.Result;

namespace Script.Source.Backend;

public sealed class WaitForResponseFactory : IResultYieldInstructionFactory
{
    private readonly IRequestDataSource? requestDataSource;
    private readonly HttpTransport transport;

    /// <param name="requestDataSource">The request log that every read reply is handed to; none keeps the requests out of it.</param>
    public WaitForResponseFactory(IRequestDataSource? requestDataSource)
        : this(requestDataSource, HttpTransport.Shared)
    {
    }

    internal WaitForResponseFactory(IRequestDataSource? requestDataSource, HttpTransport transport)
    {
        this.requestDataSource = requestDataSource;
        this.transport = transport;
    }

    public ResultYieldInstruction<T> Create<T>(WebRequest request) => new WaitForResponse<T>(request, requestDataSource, transport);
}
