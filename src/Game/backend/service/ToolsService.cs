/*
 * Posts the debug tools' requests through the inherited form helpers. The public constructor
 * chains to the internal one with a factory built on a null log, and both end in the base
 * constructor. The methods then follow one path: Identity builds the form, Add appends the extra
 * fields, and Post sends it.
 */
using Script.Source.Backend.Api;
using Script.Source.Backend.Result;
using Script.Source.Setting;

namespace Script.Source.Backend.Service;

public sealed class ToolsService : FormService, IToolsService
{
    /// <summary>The tools make their own factory without a request log, so that the debug tools never record themselves.</summary>
    public ToolsService(IDomainWrapper domainWrapper)
        : this(domainWrapper, new WaitForResponseFactory(null))
    {
    }

    /// <summary>
    /// Lets code with internal access choose the factory; whether requests are logged then depends
    /// on that factory.
    /// </summary>
    internal ToolsService(IDomainWrapper domainWrapper, IResultYieldInstructionFactory factory)
        : base(domainWrapper, factory)
    {
    }

    public ResultYieldInstruction<GetSpiritToolResponse> GetSpiritTool(uint uid, string code, string platform, uint server, uint containerUid) =>
        Post<GetSpiritToolResponse>("/GetSpiritTool.php", Identity(uid, code, platform, server).Add("container_uid", containerUid));

    public ResultYieldInstruction<GetBuffToolResponse> GetBuffTool(uint uid, string code, string platform, uint server, uint containerUid) =>
        Post<GetBuffToolResponse>("/GetBuffTool.php", Identity(uid, code, platform, server).Add("container_uid", containerUid));

    /// <summary>
    /// Adds two fields to the identity: methodName travels as repos_name and timestamp as
    /// client_time.
    /// </summary>
    public ResultYieldInstruction<NoContent> PostEmptyDataRepos(uint uid, string code, string platform, uint server, string methodName, uint timestamp) =>
        Post<NoContent>("/PostEmptyDataRepos.php", Identity(uid, code, platform, server).Add("repos_name", methodName).Add("client_time", timestamp));
}
