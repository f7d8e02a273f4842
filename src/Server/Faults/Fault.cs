namespace Tallowmere.Server.Faults;

/// <summary>
/// What to do to one call instead of, or before, answering it: wait, then answer with an error code, an empty body
/// or a bare status. A fault with only a delay lets the call run normally after the wait.
/// </summary>
public sealed record Fault(int? Status, TimeSpan Delay, bool EmptyBody, string? ErrorCode)
{
    public bool ReplacesReply => Status is not null || EmptyBody || ErrorCode is not null;
}
