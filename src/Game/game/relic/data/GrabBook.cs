using System.Globalization;
using Script.Services;
using Script.Source.Backend.Api;
using Script.Source.Game;

namespace Script.Data.Relic;

/// <summary>
/// What became of the grabs a repository posts, so that each one is counted once by both sides, whatever the
/// network does. It notes what every queued grab took and credited. After a post that surely never reached the
/// server the grabs go back to the front of the center's queue, for the same target (container uid or visit uid)
/// only. After a refusal the server paid for none of them, so their credits are taken back. After a post whose reply
/// was lost the outcome is unknown: the post is kept as a doubt, which the repository settles by asking the server
/// what it holds before anything more is posted; only grabs the server never applied go back in the queue. A slot
/// that a spirit poll filled after the post went out was freed by it, whatever the slot holds by the time of asking,
/// and whether or not that newcomer is still on screen (the player may have grabbed it too). Each post's outcome is
/// one line of the engine log, so what this side credited can be set beside the server's count.
/// </summary>
internal sealed class GrabBook(ICrashReporter crashReporter, Action<string> log, string targetName, PlayerCenter playerCenter,
    Action<IReadOnlyList<GrabData>> putBackInQueue)
{
    private readonly List<GrabNote> queued = new();
    private readonly HashSet<GrabData> returned = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<(uint Target, int Slot)> arrivedSincePost = new();
    private uint returnedTarget;

    /// <summary>The post waiting to be checked with the server before anything more is posted; null when there is none.</summary>
    public GrabDoubt? Doubt { get; private set; }

    /// <summary>Notes a grab the center has just queued.</summary>
    public void Note(GrabNote note) => queued.Add(note);

    /// <summary>Notes the slots of a target that a poll brought new spirits into; the server fills only free slots.</summary>
    public void SpiritsArrived(uint target, IEnumerable<int> slots)
    {
        foreach (var slot in slots) arrivedSincePost.Add((target, slot));
    }

    /// <summary>
    /// Pairs a freshly drained queue with the notes of its grabs. Grabs put back for another target than the current
    /// one are not posted and their credits are taken back. The drain took every queued grab, so notes left
    /// unpaired belong to grabs that are gone and are forgotten.
    /// </summary>
    public List<PostedGrab> Posting(uint currentTarget, List<GrabData> drained)
    {
        var posting = new List<PostedGrab>(drained.Count);
        var dropped = new List<PostedGrab>();
        foreach (var grab in drained)
        {
            var paired = new PostedGrab(grab, TakeNote(grab.Index));
            if (returned.Contains(grab) && returnedTarget != currentTarget) dropped.Add(paired);
            else posting.Add(paired);
        }
        queued.Clear();
        returned.Clear();
        if (dropped.Count > 0) Drop(dropped, returnedTarget, currentTarget);
        if (posting.Count > 0)
        {
            arrivedSincePost.Clear();
            Report(posting.Count, currentTarget, "posted");
        }
        return posting;
    }

    /// <summary>Notes a post the server has applied whole.</summary>
    public void Applied(uint target, IReadOnlyList<PostedGrab> grabs)
    {
        if (grabs.Count > 0) Report(grabs.Count, target, "applied");
    }

    /// <summary>Acts on a failed post of <paramref name="grabs"/> to <paramref name="target"/> by what the failure says of its outcome.</summary>
    public void Failed(Exception exception, uint target, uint currentTarget, IReadOnlyList<PostedGrab> grabs)
    {
        switch (PostOutcomes.Of(exception))
        {
            case PostOutcome.Refused:
                Report(grabs.Count, target, "refused, their credits taken back");
                TakeBackCredits(grabs);
                break;
            case PostOutcome.NeverSent:
                Report(grabs.Count, target, "never sent, to be sent again");
                Return(grabs, target, currentTarget);
                break;
            default:
                Report(grabs.Count, target, "in doubt, the reply lost");
                Doubt = new GrabDoubt(playerCenter.GetPlayer(), target, grabs);
                break;
        }
    }

    /// <summary>
    /// Settles the doubt with what the server holds now: the grabs it never applied go back in the queue when their
    /// target is still current, or have their credits taken back when it is not. A grab whose slot took a new spirit
    /// since the post counts as applied, whatever <paramref name="neverApplied"/> says. A doubt of another player (a
    /// login came in between) is forgotten.
    /// </summary>
    public void Settle(uint currentTarget, Func<PostedGrab, bool> neverApplied)
    {
        var doubt = Doubt;
        Doubt = null;
        if (doubt == null || doubt.Owner != playerCenter.GetPlayer()) return;
        var unapplied = doubt.Grabs.Where(grab => !arrivedSincePost.Contains((doubt.Target, grab.Grab.Index)) && neverApplied(grab)).ToList();
        Report(doubt.Grabs.Count - unapplied.Count, doubt.Target, string.Format(CultureInfo.InvariantCulture,
            "found applied, {0} never applied, to be sent again", unapplied.Count));
        Return(unapplied, doubt.Target, currentTarget);
    }

    /// <summary>Gives up the doubt when the server refused to tell about it: nothing is known of it, so nothing changes.</summary>
    public void AbandonOnRefusal(Exception exception)
    {
        if (PostOutcomes.Of(exception) == PostOutcome.Refused) Abandon(exception.Message);
    }

    public void Abandon(string reason)
    {
        if (Doubt == null) return;
        crashReporter.Log(string.Format(CultureInfo.InvariantCulture, "{0} grabs of {1} {2} left unsettled: {3}",
            Doubt.Grabs.Count, targetName, Doubt.Target, reason));
        Doubt = null;
    }

    private void Report(int count, uint target, string outcome) =>
        log(string.Format(CultureInfo.InvariantCulture, "{0} grabs of {1} {2} {3}", count, targetName, target, outcome));

    private void Return(IReadOnlyList<PostedGrab> grabs, uint target, uint currentTarget)
    {
        if (grabs.Count == 0) return;
        if (target != currentTarget)
        {
            Drop(grabs, target, currentTarget);
            return;
        }
        putBackInQueue(grabs.Select(grab => grab.Grab).ToList());
        queued.InsertRange(0, grabs.Select(grab => grab.Note));
        returnedTarget = target;
        foreach (var grab in grabs) returned.Add(grab.Grab);
    }

    private void Drop(IReadOnlyList<PostedGrab> grabs, uint from, uint current)
    {
        TakeBackCredits(grabs);
        crashReporter.Log(string.Format(CultureInfo.InvariantCulture,
            "{0} grabs of {1} {2} dropped after a lost post: {1} {3} is current now", grabs.Count, targetName, from, current));
    }

    private void TakeBackCredits(IReadOnlyList<PostedGrab> grabs)
    {
        foreach (var grab in grabs)
            foreach (var credit in grab.Note.Credits) playerCenter.SpentPayment(credit);
    }

    private GrabNote TakeNote(int slot)
    {
        var at = queued.FindIndex(note => note.Slot == slot);
        if (at < 0) return GrabNote.Blank(slot);
        var note = queued[at];
        queued.RemoveAt(at);
        return note;
    }
}
