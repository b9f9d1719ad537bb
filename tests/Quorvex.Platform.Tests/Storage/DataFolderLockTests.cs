/*
 * Takes the lock on a folder that does not exist yet, sees a second attempt refused with no lock
 * object while the first is held, and takes it again once that holder is disposed.
 */
using Quorvex.Platform.Storage;

namespace Quorvex.Platform.Tests.Storage;

public sealed class DataFolderLockTests
{
    [Fact]
    public void One_holder_at_a_time_and_the_lock_goes_with_its_holder()
    {
        var folder = Path.Combine(Directory.CreateTempSubdirectory("quorvex-lock-").FullName, "new", "data");
        Assert.Equal(DataFolderLock.Outcome.Taken, DataFolderLock.TryTake(folder, out var first, out _));
        Assert.Equal(DataFolderLock.Outcome.Busy, DataFolderLock.TryTake(folder, out var second, out _));
        Assert.Null(second);
        first!.Dispose();
        Assert.Equal(DataFolderLock.Outcome.Taken, DataFolderLock.TryTake(folder, out var third, out _));
        third!.Dispose();
    }
}
