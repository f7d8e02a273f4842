/*
 * Keeps a set of frame ids that login and later grants add to, and that Mail checks to pick
 * between a frame award and its option award.
 */
using System.Collections.Concurrent;

namespace Script.Source.Game;

/// <summary>The avatar frames the player owns.</summary>
public sealed class FrameCenter
{
    /// <summary>
    /// Used as a concurrent set: only the keys carry meaning, so adding an id twice changes
    /// nothing.
    /// </summary>
    private readonly ConcurrentDictionary<uint, byte> frames = new();

    /// <summary>
    /// Adds to the ids already held, so Logout must run first when the account changes; null adds
    /// none.
    /// </summary>
    public void Login(IEnumerable<uint>? frameIds)
    {
        foreach (var id in frameIds ?? []) GetNewFrame(id);
    }

    public void GetNewFrame(uint frameId) => frames[frameId] = 0;

    public bool HasFrame(uint frameId) => frames.ContainsKey(frameId);

    public List<uint> GetAllFrames() => [.. frames.Keys];

    public void Logout() => frames.Clear();
}
