using System.Security.Cryptography;
using Microsoft.AspNetCore.Http;
using Tallowmere.Server.Content;
using Tallowmere.Server.Http;
using Tallowmere.Server.Notice;
using Tallowmere.Server.Play;
using Tallowmere.Server.State;

namespace Tallowmere.Server.Accounts;

/// <summary>Builds a new user: a random user id, the starter relic, the starting currencies and the welcome mail.</summary>
public sealed class NewPlayerFactory(StarterRelic? starter, StartingCurrencies currencies, TimeProvider clock)
{
    private const int FirstSpiritSlot = 1;

    /// <summary>A new user with no way to sign in yet; the caller adds the sign-in and the login code.</summary>
    public UserRecord Create(StateData data)
    {
        if (starter is null)
        {
            throw new RequestRejectedException(StatusCodes.Status500InternalServerError, "the content tables hold no group with a start container");
        }

        var container = starter.Open(data.TakeContainerUid(), UnixTime.Now(clock));
        if (starter.FirstSpiritHeroId is { } heroId)
        {
            container.Spirits[FirstSpiritSlot] = heroId;
        }

        return new UserRecord
        {
            Uid = NewUid(data),
            Player = new PlayerRecord
            {
                Coin = currencies.Coin,
                Diamond = currencies.Diamond,
                Mp = currencies.Mp,
                HeadIconId = starter.FirstSpiritHeroId ?? 0,
                CurrentContainerUid = container.Uid,
            },
            Containers = [container],
            Mails = WelcomeMail.For(UnixTime.Now(clock)),
        };
    }

    private static uint NewUid(StateData data)
    {
        Span<byte> bytes = stackalloc byte[sizeof(uint)];
        while (true)
        {
            RandomNumberGenerator.Fill(bytes);
            var uid = BitConverter.ToUInt32(bytes);
            if (uid != 0 && !data.Users.ContainsKey(uid))
            {
                return uid;
            }
        }
    }
}
