using System.Collections.Concurrent;
using Script.Data;
using TallowmereTable.TableData;

namespace Script.Source.Game;

/// <summary>How far each crumb note is opened; a note not held counts as locked.</summary>
public sealed class CrumbCenter
{
    private readonly ConcurrentDictionary<uint, CrumbStatus> crumbs = new();

    public void Login(IReadOnlyDictionary<uint, byte> crumbToStatus)
    {
        foreach (var (id, status) in crumbToStatus) crumbs[id] = (CrumbStatus)status;
    }

    /// <summary>
    /// Opens the note one half further, after the server accepted it, and gives the price of the half opened. A note
    /// open on both halves stays as it is.
    /// </summary>
    /// <returns>Whether a half was opened; the price is None and 0 when not.</returns>
    /// <exception cref="KeyNotFoundException">The crumb table has no row for the note.</exception>
    public bool UnlockCrumb(uint crumbId, IDictionary<uint, CrumbTableData> crumbTable, out PaymentType paymentType, out uint amount)
    {
        paymentType = PaymentType.None;
        amount = 0;
        var row = crumbTable.Row(crumbId);
        switch (crumbs.GetValueOrDefault(crumbId, CrumbStatus.Lock))
        {
            case CrumbStatus.Lock:
                paymentType = (PaymentType)row.PaymentTypeA;
                amount = row.PaymentAmountA;
                crumbs[crumbId] = CrumbStatus.OpenA;
                return true;
            case CrumbStatus.OpenA:
                paymentType = (PaymentType)row.PaymentTypeB;
                amount = row.PaymentAmountB;
                crumbs[crumbId] = CrumbStatus.OpenB;
                return true;
            default:
                return false;
        }
    }

    public Dictionary<uint, CrumbStatus> GetAllCrumbs() => new(crumbs);

    public void Logout() => crumbs.Clear();
}
