using System.Globalization;
using Platform.Timing;
using Script.Data;
using Script.Tools;
using TallowmereTable.TableData;

namespace Script.Extension;

public static class ContainerTableDataExt
{
    /// <summary>
    /// Pumpkin and CookingMonster containers are always open; an Event container from its open time up to, not
    /// including, its close time. A time without an offset is the device's local time. A time that does not read as a
    /// date keeps the container closed rather than failing the list it appears in.
    /// </summary>
    public static bool IsAvailable(this ContainerTableData row, IClock clock)
    {
        switch ((GroupType)row.ContainerType)
        {
            case GroupType.Pumpkin:
            case GroupType.CookingMonster:
                return true;
            case GroupType.Event:
                if (!TryParseTime(row.OpenTime, out var open) || !TryParseTime(row.CloseTime, out var close)) return false;
                var now = clock.UtcNow;
                return open <= now && now < close;
            default:
                return false;
        }
    }

    /// <summary>A friend's Event scenes are never visited.</summary>
    public static bool IsAvailableForVisit(this ContainerTableData row) => row.ContainerType != (byte)GroupType.Event;

    /// <summary>The up to three unlock costs in column order, each only when both its type and its amount are set.</summary>
    public static List<PaymentInfo> GetPaymentInfoList(this ContainerTableData row)
    {
        var costs = new List<PaymentInfo>(3);
        AddCost(costs, row.UnlockType1, row.UnlockAmount1);
        AddCost(costs, row.UnlockType2, row.UnlockAmount2);
        AddCost(costs, row.UnlockType3, row.UnlockAmount3);
        return costs;
    }

    private static void AddCost(List<PaymentInfo> costs, byte type, uint amount)
    {
        if (type != 0 && amount != 0) costs.Add(new PaymentInfo((PaymentType)type, amount));
    }

    private static bool TryParseTime(string text, out DateTimeOffset time) =>
        DateTimeOffset.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AssumeLocal, out time);
}
