namespace Lumeno.Desktop.Storage;

/// <summary>Saves on a thread of its own, always the newest values, and keeps trying while the disk fails.</summary>
internal sealed class BackgroundSaver : IDisposable
{
    private static readonly TimeSpan RetryDelay = TimeSpan.FromSeconds(1);

    private readonly PreferencesFile file;
    private readonly TextWriter errors;
    private readonly Thread thread;
    private readonly AutoResetEvent wake = new(false);
    private Dictionary<string, object>? unsaved;
    private volatile bool closing;
    private bool failing;

    public BackgroundSaver(PreferencesFile file, TextWriter errors)
    {
        (this.file, this.errors) = (file, errors);
        thread = new Thread(Run) { Name = "Saving", IsBackground = true };
        thread.Start();
    }

    /// <summary>Takes over the values: the caller must not change them afterwards.</summary>
    public void Save(Dictionary<string, object> values)
    {
        Volatile.Write(ref unsaved, values);
        wake.Set();
    }

    /// <summary>Waits for one last attempt at whatever is unsaved.</summary>
    public void Dispose()
    {
        closing = true;
        wake.Set();
        thread.Join();
    }

    private void Run()
    {
        while (!closing)
        {
            wake.WaitOne(failing ? RetryDelay : Timeout.InfiniteTimeSpan);
            TrySave();
        }
        TrySave();
    }

    private void TrySave()
    {
        if (Interlocked.Exchange(ref unsaved, null) is not { } values)
            return;
        try
        {
            file.Save(values);
            if (failing)
                errors.WriteLine("Lumeno: progress is being saved again.");
            failing = false;
        }
        catch (Exception fault) when (DiskFolder.IsDiskFault(fault))
        {
            if (!failing)
                errors.WriteLine($"Lumeno: progress cannot be saved, and the game will keep trying. {fault.Message}");
            failing = true;
            Interlocked.CompareExchange(ref unsaved, values, null);
        }
    }
}
