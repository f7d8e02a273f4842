using Tallowmere.Server.Http;
using Tallowmere.Server.State;
using Tallowmere.Server.Wire;

namespace Tallowmere.Server.Accounts;

/// <summary>
/// Signs users in, creates them, binds social sign-ins and deletes them. Every successful sign-in issues a fresh login
/// code, so the code of an earlier session stops working. Password hashing runs outside the store's lock.
/// </summary>
public sealed class AccountService(GameState state, NewPlayerFactory newPlayers)
{
    public PlayerStateReply Login(SignIn signIn)
    {
        PasswordHash? checkedHash = null;
        if (signIn.IsPassword)
        {
            checkedHash = state.Read(data => data.FindByAccount(signIn.Account)?.Password)
                ?? throw RequestRejectedException.BadRequest(ErrorCodes.UnknownLogin);
            if (!checkedHash.Matches(signIn.Password))
            {
                throw RequestRejectedException.BadRequest(ErrorCodes.WrongPassword);
            }
        }

        return state.Write(data =>
        {
            var user = Find(data, signIn) ?? throw RequestRejectedException.BadRequest(ErrorCodes.UnknownLogin);
            if (signIn.IsPassword && !Equals(user.Password, checkedHash))
            {
                throw RequestRejectedException.BadRequest(ErrorCodes.WrongPassword);
            }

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

        return state.Write(data =>
        {
            if (Find(data, signIn) is not null)
            {
                throw RequestRejectedException.BadRequest(ErrorCodes.AccountTaken);
            }

            var user = newPlayers.Create(data);
            if (hash is null)
            {
                user.SocialKeys[signIn.Type] = signIn.Key;
            }
            else
            {
                user.Account = signIn.Account;
                user.Password = hash;
            }

            var code = IssueCode(user);
            data.Users.Add(user.Uid, user);
            return PlayerStateReplies.From(user, code, offlineRevenue: null);
        });
    }

    /// <summary>Binds a social sign-in to the calling user, replacing the user's earlier key of that type.</summary>
    public void Bind(FormFields form) => state.Write(data =>
    {
        var user = Identity.Require(data, form);
        var type = form.Text("type", 8);
        var key = form.Text("key");
        form.RequireClientFields();
        if (!LoginTypes.IsSocial(type) || !CredentialRules.IsWellFormedSocialKey(key))
        {
            throw RequestRejectedException.BadRequest();
        }

        var holder = data.FindBySocialKey(type, key);
        if (holder is not null && holder.Uid != user.Uid)
        {
            throw RequestRejectedException.BadRequest(ErrorCodes.AlreadyBound);
        }

        user.SocialKeys[type] = key;
        return user.Uid;
    });

    public void Delete(FormFields form) => state.Write(data =>
    {
        var user = Identity.Require(data, form);
        form.RequireClientFields();
        return data.Users.Remove(user.Uid);
    });

    private static UserRecord? Find(StateData data, SignIn signIn) =>
        signIn.IsPassword ? data.FindByAccount(signIn.Account) : data.FindBySocialKey(signIn.Type, signIn.Key);

    private static string IssueCode(UserRecord user)
    {
        var code = LoginCode.Issue();
        user.LoginCodeHash = LoginCode.HashOf(code);
        return code;
    }
}
