/*
 * Connects the account routes to AccountService: login and creation first pass the form through
 * SignIn.Read and answer with JSON, while binding and deletion hand the service the form itself
 * and return no content.
 */
using Microsoft.AspNetCore.Routing;
using Tallowmere.Server.Accounts;
using Tallowmere.Server.Http;

namespace Tallowmere.Server.Endpoints;

/// <summary>Login, user creation, social binding and account deletion.</summary>
public sealed class AccountEndpoints(AccountService accounts)
{
    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapFormJson("/GetInherit.php", form => accounts.Login(SignIn.Read(form)));
        routes.MapFormJson("/PostCreateUser.php", form => accounts.Create(SignIn.Read(form)));

        routes.MapFormNoContent("/PostBindAccount.php", accounts.Bind);
        routes.MapFormNoContent("/DeleteUser.php", accounts.Delete);
    }
}
