using System.Numerics;

namespace Script.Data.Main;

/// <summary>Shows one currency total; told the new total every time it changes.</summary>
public interface ICoinListener
{
    void OnCoinChanged(BigInteger amount);
}
