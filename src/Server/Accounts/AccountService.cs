using Tallowmere.Server.Http;
using Tallowmere.Server.Play;
using Tallowmere.Server.State;
using Tallowmere.Server.Wire;

namespace Tallowmere.Server.Accounts;

/// <summary>
/// Signs users in, creates them, binds social sign-ins and deletes them. Every successful sign-in issues a fresh login
/// code, so the code of an earlier session stops working. Password and social key hashing runs outside the store's lock.
/// </summary>
public sealed class AccountService(GameState state, NewPlayerFactory newPlayers, TimeProvider clock)
{
    public PlayerStateReply Login(SignIn signIn)
    {
        var checkedHash = state.Read(data => HeldHash(data, signIn)) ?? throw RequestRejectedException.BadRequest(ErrorCodes.UnknownLogin);
        if (!checkedHash.Matches(signIn.IsPassword ? signIn.Password : signIn.Key))
        {
            throw RequestRejectedException.BadRequest(signIn.IsPassword ? ErrorCodes.WrongPassword : ErrorCodes.UnknownLogin);
        }

        return state.Write(data =>
        {
            var user = Find(data, signIn) ?? throw RequestRejectedException.BadRequest(ErrorCodes.UnknownLogin);
            if (!Equals(HeldHash(data, signIn), checkedHash))
            {
                throw RequestRejectedException.BadRequest(ErrorCodes.WrongPassword);
            }

            user.Player.LastLoginTime = UnixTime.Now(clock);
            return PlayerStateReplies.From(user, IssueCode(user), OfflineRevenueBody.Nothing);
        });
    }

    public PlayerStateReply Create(SignIn signIn)
    {
        PasswordHash? hash = null;
        if (signIn.IsPassword)
        {
            if (!CredentialRules.IsWellFormed(signIn.Account) || !CredentialRules.IsWellFormed(signIn.Password))
            {
                throw RequestRejectedException.BadRequest();
            }

            hash = PasswordHash.Create(signIn.Password);
        }

        var socialKey = signIn.IsPassword ? null : state.HashSocialKey(signIn.Type, signIn.Key);

        return state.Write(data =>
        {
            if (Find(data, signIn) is not null)
            {
                throw RequestRejectedException.BadRequest(ErrorCodes.AccountTaken);
            }

            var user = newPlayers.Create(data);
            if (socialKey is not null)
            {
                user.SocialKeys[signIn.Type] = socialKey;
            }
            else
            {
                user.Account = signIn.Account;
                user.Password = hash;
            }

            var code = IssueCode(user);
            user.Player.LastLoginTime = UnixTime.Now(clock);
            data.Users.Add(user.Uid, user);
            WelcomeTies(data, user);
            return PlayerStateReplies.From(user, code, offlineRevenue: null);
        });
    }

    /// <summary>Binds a social sign-in to the calling user, replacing the user's earlier key of that type.</summary>
    public void Bind(FormFields form)
    {
        var hashed = HashOfSocialKey(form);
        state.Write(data =>
        {
            var user = Identity.Require(data, form);
            var type = form.Text("type", 8);
            var key = form.Text("key");
            form.RequireClientFields();
            if (!LoginTypes.IsSocial(type) || !CredentialRules.IsWellFormedSocialKey(key) || hashed is null)
            {
                throw RequestRejectedException.BadRequest();
            }

            return Bind(data, user, type, key, hashed);
        });
    }

    public void Delete(FormFields form) => state.Write(data =>
    {
        var user = Identity.Require(data, form);
        form.RequireClientFields();
        return data.Users.Remove(user.Uid);
    });

    private static uint Bind(StateData data, UserRecord user, string type, string key, SocialKeyHash hashed)
    {
        var holder = data.FindBySocialKey(type, key);
        if (holder is not null && holder.Uid != user.Uid)
        {
            throw RequestRejectedException.BadRequest(ErrorCodes.AlreadyBound);
        }

        user.SocialKeys[type] = hashed;
        return user.Uid;
    }

    private static UserRecord? Find(StateData data, SignIn signIn) =>
        signIn.IsPassword ? data.FindByAccount(signIn.Account) : data.FindBySocialKey(signIn.Type, signIn.Key);

    /// <summary>The hash of the call's social key, made before the store is locked; null when the key is not one to bind.</summary>
    private SocialKeyHash? HashOfSocialKey(FormFields form)
    {
        try
        {
            var type = form.Text("type", 8);
            var key = form.Text("key");
            return LoginTypes.IsSocial(type) && CredentialRules.IsWellFormedSocialKey(key) ? state.HashSocialKey(type, key) : null;
        }
        catch (RequestRejectedException)
        {
            return null;
        }
    }

    /// <summary>The salted hash the sign-in's password or social key must match, when a user signs in that way.</summary>
    private static PasswordHash? HeldHash(StateData data, SignIn signIn) =>
        signIn.IsPassword ? data.FindByAccount(signIn.Account)?.Password : data.FindBySocialKey(signIn.Type, signIn.Key)?.SocialKeys[signIn.Type].Hash;

    /// <summary>A new player starts with the server's own friends and the invitation of its inviting player.</summary>
    private void WelcomeTies(StateData data, UserRecord user)
    {
        FriendList.KeepSeededFriends(data, user);
        if (data.Users.ContainsKey(SeededFriends.Inviter))
        {
            data.Social.Invite(SeededFriends.Inviter, user.Uid, UnixTime.Now(clock));
        }
    }

    private static string IssueCode(UserRecord user)
    {
        var code = LoginCode.Issue();
        user.LoginCodeHash = LoginCode.HashOf(code);
        return code;
    }
}
