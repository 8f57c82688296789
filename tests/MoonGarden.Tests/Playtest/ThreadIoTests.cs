/*
 * Checks the thread's input and output counter by subtracting two readings around a file write,
 * then measures what one reading allocates.
 */
namespace MoonGarden.Tests;

public sealed class ThreadIoTests
{
    [Fact]
    public void A_write_is_counted_the_count_itself_is_not_and_counting_makes_next_to_no_garbage()
    {
        ThreadIo before = ThreadIo.Now();
        // Two readings in a row must differ by zero calls, or later differences would include the
        // counter's own work.
        Assert.Equal(0, (ThreadIo.Now() - before).Calls);

        string path = Path.GetTempFileName();
        File.WriteAllText(path, "月");
        File.Delete(path);
        Assert.True((ThreadIo.Now() - before).Calls > 0);

        long allocated = GC.GetAllocatedBytesForCurrentThread();
        ThreadIo.Now();
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 256);
    }
}
