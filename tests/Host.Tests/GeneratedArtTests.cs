using Host.Art;
using Platform.Logging;

namespace Host.Tests;

public class GeneratedArtTests
{
    [Fact]
    public void A_frame_that_meets_no_new_image_allocates_nothing_in_making_its_art()
    {
        // Nothing is noted, so neither the device nor the painter is ever reached.
        var art = new GeneratedArt(null!, null!, new EngineLog(), new ArtAhead());
        art.MakeNoted();

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 100; frame++) art.MakeNoted();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
