namespace Tallowmere.Server.Faults;

/// <summary>
/// What to do to one call instead of, or before, answering it: wait, then answer with an error code, an empty body,
/// a raw body or a bare status, or drop the connection unanswered. A fault with only a delay lets the call run
/// normally after the wait; one that holds the reply lets it run at once and sends its reply only after the delay,
/// so the server has acted on a call whose caller may have given up.
/// </summary>
public sealed record Fault(int? Status, TimeSpan Delay, bool EmptyBody, string? ErrorCode, bool Refuse = false,
    string? Body = null, bool HoldReply = false)
{
    public bool ReplacesReply => Status is not null || EmptyBody || ErrorCode is not null || Refuse || Body is not null;
}
