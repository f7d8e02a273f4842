using Platform.Net;
using Script.Source.Backend.Result;
using Script.Source.Setting;

namespace Script.Source.Backend.Service;

/// <summary>What every area service does: build a request to the base URL plus a path and hand it to the factory, which sends it.</summary>
public abstract class FormService
{
    protected readonly IDomainWrapper domainWrapper;
    protected readonly IResultYieldInstructionFactory factory;

    protected FormService(IDomainWrapper domainWrapper, IResultYieldInstructionFactory factory)
    {
        this.domainWrapper = domainWrapper;
        this.factory = factory;
    }

    /// <summary>The form that most calls begin with: who is asking and which data version they hold.</summary>
    protected static WebForm Identity(uint uid, string code, string platform, uint server) =>
        new WebForm().Add("uid", uid).Add("code", code).Add("platform", platform).Add("server", server);

    protected ResultYieldInstruction<T> Post<T>(string path, WebForm form) =>
        factory.Create<T>(WebRequest.PostForm(domainWrapper.Domain + path, form));

    protected ResultYieldInstruction<T> Get<T>(string path) => factory.Create<T>(WebRequest.Get(domainWrapper.Domain + path));
}
