using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using Tallowmere.Server.Accounts;
using Tallowmere.Server.Http;
using Tallowmere.Server.Wire;

namespace Tallowmere.Server.Endpoints;

/// <summary>Login, user creation, social binding and account deletion.</summary>
public sealed class AccountEndpoints(AccountService accounts)
{
    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapPost("/GetInherit.php", async (HttpRequest request) =>
        {
            var signIn = SignIn.Read(await FormFields.ReadAsync(request));
            return Results.Json(accounts.Login(signIn), ServerJson.Options);
        });

        routes.MapPost("/PostCreateUser.php", async (HttpRequest request) =>
        {
            var signIn = SignIn.Read(await FormFields.ReadAsync(request));
            return Results.Json(accounts.Create(signIn), ServerJson.Options);
        });

        routes.MapPost("/PostBindAccount.php", async (HttpRequest request) =>
        {
            accounts.Bind(await FormFields.ReadAsync(request));
            return Results.NoContent();
        });

        routes.MapPost("/DeleteUser.php", async (HttpRequest request) =>
        {
            accounts.Delete(await FormFields.ReadAsync(request));
            return Results.NoContent();
        });
    }
}
