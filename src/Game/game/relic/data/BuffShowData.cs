using Platform.Injection;
using Platform.Scene;
using Script.Manager;

namespace Script.Data.Relic;

/// <summary>What a grabbed buff brought, and how the spawn view shows it.</summary>
public abstract record BuffShowData
{
    /// <param name="spawn">The spawn view the buff was grabbed in.</param>
    /// <param name="buffPoint">The buff point the grabbed buff lay in; reward labels rise from it.</param>
    /// <param name="container">Builds the labels and panels, so that their services are served.</param>
    /// <param name="soundManager">Plays the buff's sound.</param>
    /// <param name="showPaymentGetDelay">Seconds before a reward label shows.</param>
    public virtual void DealWithTransform(ISpawnBuffView spawn, Node buffPoint, Container container,
        SoundManager soundManager, float showPaymentGetDelay)
    {
    }
}
