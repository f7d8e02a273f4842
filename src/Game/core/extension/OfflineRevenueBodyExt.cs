using System.Globalization;
using System.Text;
using Script.Source;
using Script.Source.Backend.Api;
using Script.Tools;
using TallowmereTable.TableData;

namespace Script.Extension;

/// <summary>The tip that tells what the partner gathered while the player was away.</summary>
public static class OfflineRevenueBodyExt
{
    private const uint HappyPartnerGroup = 1;
    private const uint HehePartnerGroup = 7;
    private const uint ArielPartnerGroup = 8;

    /// <summary>Only these partners have an offline-earnings tip; ask before <see cref="GetTipMessage"/> so that another partner never stops a login.</summary>
    public static bool HasOfflineRevenueTip(uint partnerGroupId) =>
        partnerGroupId is HappyPartnerGroup or HehePartnerGroup or ArielPartnerGroup;

    /// <exception cref="ArgumentOutOfRangeException">The partner has no offline-earnings tip (<see cref="HasOfflineRevenueTip"/>).</exception>
    public static uint GetMessageFormatResId(uint partnerGroupId) => partnerGroupId switch
    {
        HappyPartnerGroup => Rs.String.HAPPY_OFFLINE_REVENUE_FORMAT,
        HehePartnerGroup => Rs.String.HEHE_OFFLINE_REVENUE_FORMAT,
        ArielPartnerGroup => Rs.String.ARIEL_OFFLINE_REVENUE_FORMAT,
        _ => throw new ArgumentOutOfRangeException(nameof(partnerGroupId), partnerGroupId, "this partner has no offline-earnings tip"),
    };

    /// <summary>One line per gathered spirit, in the reply's order: its name and how many were gathered.</summary>
    /// <exception cref="KeyNotFoundException">A gathered spirit has no hero row.</exception>
    public static string GetOfflineRevenueSpiritMessage(this OfflineRevenueBody body, IDictionary<uint, HeroTableData> idToHero)
    {
        if (body.paramB == null) return "";
        var format = StringResource.GetString(Rs.String.OFFLINE_REVENUE_SPIRIT_FORMAT);
        var message = new StringBuilder();
        // A spirit the tables do not know (a newer server) is left out rather than failing the whole login.
        foreach (var (heroId, count) in body.paramB)
            if (idToHero.TryGetValue(heroId, out var hero))
                message.AppendFormat(CultureInfo.InvariantCulture, format, StringResource.GetString(hero.Name), count);
        return message.ToString();
    }

    /// <exception cref="ArgumentOutOfRangeException">The partner has no offline-earnings tip.</exception>
    public static string GetTipMessage(this OfflineRevenueBody body, uint partnerGroupId, IDictionary<uint, HeroTableData> idToHero)
    {
        var format = StringResource.GetString(GetMessageFormatResId(partnerGroupId));
        return partnerGroupId == HappyPartnerGroup
            ? string.Format(CultureInfo.InvariantCulture, format, body.paramA, body.GetOfflineRevenueSpiritMessage(idToHero))
            : string.Format(CultureInfo.InvariantCulture, format, body.paramA);
    }
}
