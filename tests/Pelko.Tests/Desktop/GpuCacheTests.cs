/*
 * Follows one cached copy through a frame that makes it, a frame that only uses it and forty that
 * leave it alone.
 */
using Pelko.Desktop;

namespace Pelko.Tests.Desktop;

public sealed class GpuCacheTests
{
    [Fact]
    public void AFrameTellsWhetherCopiesWereMadeOrFreed()
    {
        List<string> freed = [];
        var cache = new GpuCache<string, string>(source => source + " copy", freed.Add);

        Assert.Equal("a copy", cache["a"]);
        Assert.True(cache.EndFrame());
        Assert.Equal("a copy", cache["a"]);
        Assert.False(cache.EndFrame());

        // One of these idle frames has to report a change, the one that frees the copy.
        var frames = Enumerable.Range(0, 40).Select(_ => cache.EndFrame()).ToList();
        Assert.Equal(1, frames.Count(changed => changed));
        Assert.Equal(["a copy"], freed);
        Assert.Equal(0, cache.Count);
    }
}
