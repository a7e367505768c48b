/*
 * Checks that GpuCache hands out its stored copies by reference, makes new ones without garbage
 * and drops those left unused. Uploads serves as the trace: a count that goes on shows the same
 * stored copy, and one back at zero shows a copy made anew.
 */
using Pellan.Desktop;

namespace Pellan.Tests;

/// <summary>The renderer's copies of assets: a copy made mid-play costs no garbage, and what it learns about itself is kept.</summary>
public class GpuCacheTests
{
    [Fact]
    public void ACopyMadeForANewAssetIsKeptInPlaceWithoutGarbage()
    {
        var cache = new GpuCache<object, Copy>(key => new Copy { Of = key });
        var (first, second) = (new object(), new object());
        // The first key takes the cost of anything set up on first use, so it stays out of the
        // measurement below.
        cache[first].Uploads++;

        long before = GC.GetAllocatedBytesForCurrentThread();
        cache[second].Uploads++;
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;

        cache[second].Uploads++;
        // Two uploads for the second key show that both increments reached the stored struct.
        Assert.Equal((0, 2, 1), (bytes, cache[second].Uploads, cache[first].Uploads));
        Assert.Same(second, cache[second].Of);
    }

    [Fact]
    public void ACopyUnusedForAWhileIsFreedAndMadeAgainWhenNeeded()
    {
        var cache = new GpuCache<object, Copy>(key => new Copy { Of = key });
        var (kept, dropped) = (new object(), new object());
        cache[dropped].Uploads++;
        // Only one key is asked for during 300 frames, so the other's count of 1 is lost and reads
        // 0 afterwards.
        for (int frame = 0; frame < 300; frame++)
        {
            cache.BeginFrame();
            cache[kept].Uploads++;
        }
        Assert.Equal((0, 300), (cache[dropped].Uploads, cache[kept].Uploads));
    }

    /// <summary>
    /// Being a struct, it would lose its increments if the indexer returned it by value.
    /// </summary>
    struct Copy : IDisposable
    {
        public object Of;
        public int Uploads;

        public readonly void Dispose()
        {
        }
    }
}
