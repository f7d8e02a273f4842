using System.Numerics;
using Script.Data.Main;

namespace Script.Source.Game;

/// <summary>
/// The server-wide fire-cracker total of the New Year event as last known, moved on at once by the player's own
/// fire-cracker grabs. It has no logout: the total is the server's, not the player's.
/// </summary>
public sealed class EventCenter
{
    private BigInteger serverTotalFireCracker = BigInteger.Zero;
    private ICoinListener? listener;

    public void RegisterServerTotalFireCrackerListener(ICoinListener? totalListener) => listener = totalListener;

    /// <summary>Tells the listener the total.</summary>
    public void RequestData() => listener?.OnCoinChanged(serverTotalFireCracker);

    /// <summary>Adds a grabbed amount and tells the listener, even when the amount is 0.</summary>
    public void AddFireCracker(uint amount)
    {
        serverTotalFireCracker += amount;
        RequestData();
    }

    /// <summary>Takes a total fetched from the server and tells the listener only when it differs from the one held.</summary>
    public void SetFireCracker(BigInteger total)
    {
        if (total == serverTotalFireCracker) return;
        serverTotalFireCracker = total;
        RequestData();
    }
}
