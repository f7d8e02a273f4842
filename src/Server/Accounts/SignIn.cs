using Tallowmere.Server.Http;

namespace Tallowmere.Server.Accounts;

/// <summary>The sign-in fields of a login or creation call: a type with either a social key or an account and password.</summary>
public sealed record SignIn(string Type, string Key, string Account, string Password)
{
    public bool IsPassword => Type == LoginTypes.Password;

    /// <summary>Reads "type", "key", "accu", "pwd", "platform" and "server"; an unknown type or an empty social key is refused.</summary>
    public static SignIn Read(FormFields form)
    {
        var signIn = new SignIn(form.Text("type", 8), form.Text("key"), form.Text("accu"), form.Text("pwd"));
        form.RequireClientFields();
        var known = signIn.IsPassword || (LoginTypes.IsSocial(signIn.Type) && CredentialRules.IsWellFormedSocialKey(signIn.Key));
        if (!known)
        {
            throw RequestRejectedException.BadRequest();
        }

        return signIn;
    }
}
