using Tallowmere.Server.Accounts;
using Tallowmere.Server.Http;
using Tallowmere.Server.State;

namespace Tallowmere.Server.Play;

/// <summary>The signed-in user of a play call, checked before any of the call's own fields are read.</summary>
public static class Caller
{
    public static UserRecord Require(StateData data, FormFields form)
    {
        var user = Identity.Require(data, form);
        form.RequireClientFields();
        return user;
    }
}
