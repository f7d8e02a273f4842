using Script.Source.Backend.Api;
using Script.Source.Backend.Result;

namespace Script.Tests.Support;

/// <summary>
/// What a fake web answers: one scripted reply or failure per call, in call order; a call with nothing scripted
/// gets an empty reply. Every call is written down when it is made, as a request is sent when it is made.
/// </summary>
public sealed class ScriptedAnswers
{
    private readonly Queue<Func<object>> answers = new();

    public List<string> Calls { get; } = new();

    public void Reply(object reply) => answers.Enqueue(() => reply);

    public void Fail(Exception exception) => answers.Enqueue(() => throw exception);

    public ResultYieldInstruction<T> Next<T>(string call) where T : new()
    {
        Calls.Add(call);
        var answer = answers.Count > 0 ? answers.Dequeue() : null;
        return Brannic.RunCatching(() => answer == null ? new T() : (T)answer());
    }

    /// <summary>Grabs as "Spirit:3,Coin:1".</summary>
    public static string Describe(List<GrabData> grabs) => string.Join(",", grabs.Select(grab => $"{grab.Type}:{grab.Index}"));
}
