using System.Collections.Concurrent;

namespace Satchel.Desktop;

/// <summary>
/// One worker thread for the processor's share of start-up (the world texture's pixels, the UI
/// atlas's fonts and pieces, the icons' scaling), run in the order handed in. One thread rather than
/// the pool's many: the C library gives every thread that allocates a heap of its own, and each of
/// them keeps a megabyte or two resident for the rest of the run.
/// </summary>
internal static class StartupWorker
{
    private static readonly BlockingCollection<Action> s_queue = new();
    private static readonly Lock s_gate = new();
    private static Thread? s_thread;

    public static Task<T> Run<T>(Func<T> work)
    {
        var done = new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously);
        Post(() =>
        {
            try
            {
                done.SetResult(work());
            }
            catch (Exception e)
            {
                done.SetException(e);
            }
        });
        return done.Task;
    }

    public static Task Run(Action work) => Run(() =>
    {
        work();
        return true;
    });

    private static void Post(Action work)
    {
        lock (s_gate)
        {
            if (s_thread is null)
            {
                // It waits for work for as long as the process runs; a background thread never holds up the exit.
                s_thread = new Thread(() =>
                {
                    foreach (var next in s_queue.GetConsumingEnumerable())
                        next();
                })
                { IsBackground = true, Name = "start-up work" };
                s_thread.Start();
            }
        }
        s_queue.Add(work);
    }
}
