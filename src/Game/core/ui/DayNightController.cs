using Platform.Injection;
using Platform.Scene;
using Platform.Timing;

namespace Script.Tools;

/// <summary>Shows the day object from 0:00 to 11:59 UTC and the night object from 12:00 to 23:59.</summary>
public sealed class DayNightController : Component
{
    public const int NightStartHour = 12;

    public Node? DayObject { get; set; }
    public Node? NightObject { get; set; }

    /// <summary>The clock read each frame; the stage's wall clock when none was given.</summary>
    public IClock? Clock { get; set; }

    [Inject]
    public void Init(IClock clock) => Clock = clock;

    protected override void OnUpdate()
    {
        var hour = (Clock ?? Stage!.WallClock).UtcNow.UtcDateTime.Hour;
        var isDay = hour < NightStartHour;
        DayObject?.SetActive(isDay);
        NightObject?.SetActive(!isDay);
    }
}
