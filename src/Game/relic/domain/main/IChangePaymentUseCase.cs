using Script.Data;
using Script.Data.Main;

namespace Script.Domain.Main;

/// <summary>Moves the payment label's listener to the currency of the relic shown.</summary>
public interface IChangePaymentUseCase
{
    void Invoke(PaymentType oldType, PaymentType newType, ICoinListener coinListener);
}
