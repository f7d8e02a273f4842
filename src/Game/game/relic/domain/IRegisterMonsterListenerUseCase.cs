using Script.Data.Relic;
using Script.Source.Backend.Result;
using Script.Tools;

namespace Script.Domain.Relic;

/// <summary>Registers a monster fight's callables: a new monster is needed; a hit (hurt, health left, drop).</summary>
public interface IRegisterMonsterListenerUseCase
{
    ResultYieldInstruction<NoContent> Invoke(uint groupId, Action shouldRequestMonster,
        Action<uint, uint, PaymentInfo?> onMonsterHealthChanged);
}
