/*
 * Answers the tool requests from settable properties, but holds each reply until ReleaseAll runs
 * the collected release actions. The reply object is built when the request is made, so assigning
 * a new Container or list afterwards does not reach a reply already held.
 */
using Script.Source.Backend.Api;
using Script.Source.Backend.Result;
using Script.Source.Backend.Web;
using Script.Tests.Support;

namespace Script.Tests.Debug;

/// <summary>Tools that answer with the server side a test sets, held until the test lets the reply in.</summary>
public sealed class ScriptedToolsWeb : IToolsWeb
{
    public ContainerBody Container { get; set; } = new();
    public List<uint> DrawnSpirits { get; set; } = [];
    public List<BuffBody> DrawnBuffs { get; set; } = [];
    public List<uint> AskedUids { get; } = [];
    public List<Action> Held { get; } = [];

    public ResultYieldInstruction<GetSpiritToolResponse> GetSpiritTool(uint containerUid) =>
        Hold(containerUid, new GetSpiritToolResponse { ContainerBody = Container, Spirits = DrawnSpirits });

    public ResultYieldInstruction<GetBuffToolResponse> GetBuffTool(uint containerUid) =>
        Hold(containerUid, new GetBuffToolResponse { ContainerBody = Container, Buffs = DrawnBuffs });

    public ResultYieldInstruction<NoContent> PostEmptyDataRepos(string methodName, uint timestamp) => throw new NotSupportedException();

    /// <summary>
    /// Held keeps its entries after this, so a second call runs the earlier releases again together
    /// with the newer ones.
    /// </summary>
    public void ReleaseAll() => Held.ForEach(release => release());

    private HeldReply<T> Hold<T>(uint containerUid, T reply)
    {
        AskedUids.Add(containerUid);
        var held = new HeldReply<T>(reply);
        Held.Add(held.Release);
        return held;
    }
}
