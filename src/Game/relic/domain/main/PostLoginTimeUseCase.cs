/*
 * Forwards the play-time report to the main repository and returns nothing.
 */
using Script.Data.Main;

namespace Script.Domain.Main;

public sealed class PostLoginTimeUseCase(IMainRepository repository) : IPostLoginTimeUseCase
{
    public void Invoke() => repository.PostLoginTime();
}
