/*
 * Checks that a data folder admits one running copy at a time, by taking real locks on a temporary
 * folder within a single process.
 */
using System.Diagnostics;

namespace Barrow.Desktop.Tests;

public sealed class DataFolderLockTests : IDisposable
{
    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void ASecondCopyIsRefusedAfterTheLockFileIsDeletedAndAdmittedOnceTheFirstHasGone()
    {
        using (new DataFolderLock(folder.Path))
        {
            // With the name gone, a second copy could create a fresh lock file, so a refusal
            // cannot rest on that file alone.
            File.Delete(folder.File(".lock"));

            var refused = Assert.Throws<StartupException>(() => new DataFolderLock(folder.Path));
            var expected = $"A copy is already running with the data folder {folder.Path}. Close it, or use --data.";
            Assert.Equal(expected, refused.Message);
        }

        using (new DataFolderLock(folder.Path))
            Assert.True(File.Exists(folder.File(".lock")));
    }

    [Fact]
    public void AProgramThatTheGameStartedDoesNotKeepTheFolderAfterIt()
    {
        using var started = new Process { StartInfo = new("sleep", "60") };
        // Started while the lock is held, when a child process could inherit its handle.
        using (new DataFolderLock(folder.Path))
            started.Start();

        try
        {
            using (new DataFolderLock(folder.Path))
                Assert.False(started.HasExited);
        }
        finally
        {
            started.Kill();
        }
    }
}
