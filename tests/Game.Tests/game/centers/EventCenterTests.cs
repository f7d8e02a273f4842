/*
 * Checks when the server-wide firecracker total is told to its listener. Adding reports even an
 * unchanged total, setting reports only a change, and RequestData reports on demand.
 */
using System.Numerics;
using Script.Source.Game;

namespace Script.Tests.Centers;

public class EventCenterTests
{
    private readonly EventCenter center = new();
    private readonly EventLog log = new("total");

    [Fact]
    public void The_total_is_reported_on_demand_and_after_every_grab_even_of_nothing()
    {
        center.RegisterServerTotalFireCrackerListener(log);

        center.RequestData();
        center.AddFireCracker(12);
        center.AddFireCracker(0);

        Assert.Equal(["total 0", "total 12", "total 12"], log.Lines);
    }

    [Fact]
    public void A_fetched_total_is_reported_only_when_it_changed()
    {
        center.RegisterServerTotalFireCrackerListener(log);
        var huge = BigInteger.Pow(10, 30);

        // The total starts at 0, so setting 0 is no change and writes no line.
        center.SetFireCracker(0);
        center.SetFireCracker(huge);
        center.SetFireCracker(huge);
        center.AddFireCracker(1);

        Assert.Equal([$"total {huge}", $"total {huge + 1}"], log.Lines);
    }

    [Fact]
    public void Without_a_listener_the_total_still_moves()
    {
        // The 5 is kept although nobody listens, and the later request delivers it.
        center.AddFireCracker(5);
        center.RegisterServerTotalFireCrackerListener(log);

        center.RequestData();

        Assert.Equal(["total 5"], log.Lines);
    }
}
