using System.Collections;
using Platform.Injection;
using Platform.Scene;
using Platform.Tasks;

namespace Script.Data.Relic;

internal static class RewardEffect
{
    /// <summary>
    /// Shows a reward label under the grabbed buff's point once the buff's own leaving animation has had its time.
    /// </summary>
    public static void ShowLater(ISpawnBuffView spawn, string path, Node parent, Container container, float delay, uint amount) =>
        spawn.StartTask(Show(path, parent, container, delay, amount));

    private static IEnumerator Show(string path, Node parent, Container container, float delay, uint amount)
    {
        yield return new WaitForSeconds(delay);
        container.Instantiate<IPaymentGetView>(path, parent).SetGetAmount(amount);
    }
}
