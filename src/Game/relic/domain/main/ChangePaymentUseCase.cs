/*
 * Forwards the currency change to the repository, which registers the new type before dropping the
 * old.
 */
using Script.Data;
using Script.Data.Main;

namespace Script.Domain.Main;

public sealed class ChangePaymentUseCase(IMainRepository repository) : IChangePaymentUseCase
{
    public void Invoke(PaymentType oldType, PaymentType newType, ICoinListener coinListener) =>
        repository.ChangePayment(oldType, newType, coinListener);
}
