/*
 * Hands both callables to the repository under the group id, the same key
 * UnregisterMonsterListenerUseCase needs to drop them; the health callable's PaymentInfo may be
 * null.
 */
using Script.Data.Relic;
using Script.Source.Backend.Result;
using Script.Tools;

namespace Script.Domain.Relic;

public sealed class RegisterMonsterListenerUseCase(IRelicRepository repository) : IRegisterMonsterListenerUseCase
{
    public ResultYieldInstruction<NoContent> Invoke(uint groupId, Action shouldRequestMonster,
        Action<uint, uint, PaymentInfo?> onMonsterHealthChanged) =>
        repository.RegisterMonsterListener(groupId, shouldRequestMonster, onMonsterHealthChanged);
}
