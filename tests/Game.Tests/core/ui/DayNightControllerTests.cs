/*
 * Checks that the sky shows its day object before noon UTC and its night object from noon on, with
 * one of the two active at a time.
 */
using Script.Templates;
using Script.Tools;

namespace Script.Tests.Ui;

public class DayNightControllerTests
{
    /// <summary>
    /// The cases lie on both sides of noon and at both ends of the day. The +08:00 rows show that
    /// the offset counts: 20:00+08:00 is 12:00 UTC, hence night.
    /// </summary>
    [Theory]
    [InlineData("2024-06-01T11:59:59+00:00", true)]
    [InlineData("2024-06-01T12:00:00+00:00", false)]
    [InlineData("2024-06-01T00:00:00+00:00", true)]
    [InlineData("2024-06-01T23:59:59+00:00", false)]
    [InlineData("2024-06-01T19:59:00+08:00", true)]
    [InlineData("2024-06-01T20:00:00+08:00", false)]
    public void Day_shows_before_noon_UTC_and_night_from_noon(string now, bool isDay)
    {
        var ui = new UiFixture();
        ui.Clock.UtcNow = DateTimeOffset.Parse(now, System.Globalization.CultureInfo.InvariantCulture);
        var controller = ui.Build<DayNightController>("Test/DayNight", () =>
        {
            var root = UiKit.Root("Sky");
            root.AddComponent(new DayNightController { DayObject = UiKit.Child(root, "Day"), NightObject = UiKit.Child(root, "Night") });
            return root;
        });

        ui.Tick();

        Assert.Equal((isDay, !isDay), (controller.DayObject!.ActiveSelf, controller.NightObject!.ActiveSelf));
    }
}
