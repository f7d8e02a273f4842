using Tallowmere.Server.Play;
using Tallowmere.Server.State;

namespace Tallowmere.Server.Awards;

/// <summary>Gives a claimed award to the user: a currency to the totals, a frame or a theme to the owned ones.</summary>
public static class AwardGrant
{
    public static void Give(UserRecord user, ushort kind, uint amount)
    {
        switch ((AwardKind)kind)
        {
            case AwardKind.Coin:
            case AwardKind.Diamond:
            case AwardKind.Mp:
                Wallet.Credit(user.Player, (PaymentType)kind, amount);
                break;
            case AwardKind.Frame:
                if (!user.Frames.Contains(amount)) user.Frames.Add(amount);
                break;
            case AwardKind.Theme:
                if (!user.Themes.Contains(amount)) user.Themes.Add(amount);
                break;
            default:
                // An award of no known kind is a fault of the tables; refusing the claim keeps it claimable once they are mended.
                throw new InvalidDataException($"award type {kind} gives nothing");
        }
    }
}
