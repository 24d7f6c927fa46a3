namespace Satchel.Tests.App;

public sealed class InstanceLockTests
{
    [Fact]
    public void A_held_lock_keeps_a_second_taker_out_until_it_is_let_go()
    {
        using var folder = new ScratchFolder();
        Assert.Equal(InstanceLock.Outcome.Taken, InstanceLock.TryTake(folder.Path, out var first, out _));
        Assert.Equal(InstanceLock.Outcome.HeldByAnother, InstanceLock.TryTake(folder.Path, out var second, out _));
        Assert.Null(second);

        first!.Dispose();
        // The file stays behind, as it does after a killed copy; only the lock went.
        Assert.True(File.Exists(folder.File(InstanceLock.FileName)));
        Assert.Equal(InstanceLock.Outcome.Taken, InstanceLock.TryTake(folder.Path, out var third, out _));
        third!.Dispose();
    }

    [Fact]
    public void Something_that_is_not_a_file_at_the_locks_place_is_not_taken_for_another_copy()
    {
        using var folder = new ScratchFolder();
        Directory.CreateDirectory(folder.File(InstanceLock.FileName));
        Assert.Equal(InstanceLock.Outcome.Unavailable, InstanceLock.TryTake(folder.Path, out var taken, out var problem));
        Assert.Null(taken);
        Assert.Contains("not a plain file", problem);
    }
}
