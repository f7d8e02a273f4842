namespace Script.Data.Relic;

/// <summary>A floating reward label that shows "+" and the amount once it is given one.</summary>
public interface IPaymentGetView
{
    void SetGetAmount(uint amount);
}
