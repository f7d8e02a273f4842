using Platform.Injection;
using Platform.Scene;
using Script.Extension;
using Script.Source.Backend.Api;
using Script.Tools;
using Script.Ui;
using TallowmereTable.TableData;

namespace Script.Data.Start;

/// <summary>The tip that tells, right after a login, what the partner gathered while the player was away.</summary>
internal static class OfflineRevenueTip
{
    private const string MessageColor = "232E42";

    /// <summary>
    /// The action the page runs with its container and parent node. Only some partners have such a tip; with any
    /// other partner (or none) selected the earnings go unmentioned, so that the login still enters the game.
    /// </summary>
    public static Action<Container, Node> Provider(OfflineRevenueBody? revenue, uint partnerGroupId, IDictionary<uint, HeroTableData> heroes)
    {
        if (revenue == null || revenue.paramA == 0 || !OfflineRevenueBodyExt.HasOfflineRevenueTip(partnerGroupId)) return static (_, _) => { };
        return (container, parent) =>
        {
            var message = revenue.GetTipMessage(partnerGroupId, heroes);
            var tip = container.Instantiate<Tip>(TemplatePath.TIP3, parent);
            tip.SetTitle(GetTitleResId(partnerGroupId));
            tip.SetMessage([new ColorSpan(MessageColor, message)]);
            tip.SetButton(Rs.String.CONFIRM_TEXT, sender => sender.Dismiss());
        };
    }

    private static uint GetTitleResId(uint partnerGroupId) => partnerGroupId switch
    {
        1 => Rs.String.HAPPY_OFFLINE_REVENUE_TITLE,
        7 => Rs.String.HEHE_OFFLINE_REVENUE_TITLE,
        8 => Rs.String.ARIEL_OFFLINE_REVENUE_TITLE,
        _ => throw new ArgumentOutOfRangeException(nameof(partnerGroupId), partnerGroupId, "this partner has no offline-earnings tip"),
    };
}
