using Lumeno.Desktop.Storage;

namespace Lumeno.Desktop.Services;

/// <summary>Does the services' file work in order and away from the frames. A run of failures is reported once.</summary>
internal sealed class DiskQueue(Action<string> reportFault)
{
    private Task last = Task.CompletedTask;
    private bool isFailing;

    /// <summary>Queues work; <paramref name="completed"/> hears on the world's thread whether the disk did it.</summary>
    public void Run(Action work, Action<bool>? completed = null)
    {
        var world = World.Current;
        last = last.ContinueWith(
            _ =>
            {
                var succeeded = Try(work);
                if (completed is not null)
                    world.Post(() => completed(succeeded));
            },
            TaskScheduler.Default);
    }

    public void Drain() => last.Wait();

    private bool Try(Action work)
    {
        try
        {
            work();
            isFailing = false;
        }
        catch (Exception fault) when (DiskFolder.IsDiskFault(fault))
        {
            if (!isFailing)
                reportFault($"a file of the local services cannot be used. {fault.Message}");
            isFailing = true;
        }

        return !isFailing;
    }
}
