using System.Globalization;
using Tallowmere.Server.Http;
using Tallowmere.Server.State;

namespace Tallowmere.Server.Accounts;

/// <summary>Finds the signed-in user that the "uid" and "code" fields of a call name.</summary>
public static class Identity
{
    /// <summary>The user whose current login code the call carries; a missing, unknown or wrong identity is refused.</summary>
    public static UserRecord Require(StateData data, FormFields form)
    {
        string uidText;
        string code;
        try
        {
            uidText = form.Text("uid", 10);
            code = form.Text("code", 128);
        }
        catch (RequestRejectedException)
        {
            throw RequestRejectedException.BadIdentity();
        }

        if (!uint.TryParse(uidText, NumberStyles.None, CultureInfo.InvariantCulture, out var uid) ||
            !data.Users.TryGetValue(uid, out var user) ||
            !LoginCode.Matches(code, user.LoginCodeHash))
        {
            throw RequestRejectedException.BadIdentity();
        }

        return user;
    }
}
