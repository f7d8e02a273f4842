using System.Collections;
using Platform.Tasks;
using Script.Ui.Relic;

namespace Script.Data.Relic;

/// <summary>The spawn view as a grabbed buff's show record uses it to run its effect and its advert offer.</summary>
public interface ISpawnBuffView
{
    /// <summary>Runs a frame task that ends with the view.</summary>
    FrameTask StartTask(IEnumerator routine);

    /// <summary>The app's one queue of advert offers, shown one at a time.</summary>
    ViewShowManager<Action> AdvertisementTipViewShowManager { get; }

    /// <summary>A speed-up runs; advert offers wait until it ends.</summary>
    bool IsTimeUp { get; }

    bool IsWatchingAdvertisement { get; }

    void StartWatchAdvertisementTip(uint type, uint index, uint param);
}
