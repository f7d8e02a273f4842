/*
 * Delegates the deletion to the option repository; the caller awaits the returned result to learn
 * the outcome.
 */
using Script.Data.Option;
using Script.Source.Backend.Result;

namespace Script.Domain.Option;

public sealed class DeleteUserUseCase(IOptionRepository repository) : IDeleteUserUseCase
{
    public ResultYieldInstruction<NoContent> Invoke() => repository.DeleteUser();
}
