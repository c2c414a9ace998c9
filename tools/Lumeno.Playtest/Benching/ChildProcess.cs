using System.ComponentModel;
using System.Diagnostics;

namespace Lumeno.Playtest.Benching;

/// <summary>A program that is ended when it is disposed, if it has not ended by then.</summary>
internal sealed class ChildProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly Process process;
    private readonly Task<string> errors;

    public ChildProcess(string program, string[] arguments, Dictionary<string, string?> environment)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var (name, value) in environment)
        {
            if (value is null)
                start.Environment.Remove(name);
            else
                start.Environment[name] = value;
        }

        try
        {
            process = Process.Start(start)!;
        }
        catch (Win32Exception fault)
        {
            throw new IOException($"{program} cannot be started; is it installed?", fault);
        }

        errors = Task.Factory.StartNew(process.StandardError.ReadToEnd, TaskCreationOptions.LongRunning);
    }

    public StreamReader Output => process.StandardOutput;

    public bool HasExited => process.HasExited;

    public TimeSpan ProcessorTime => process.TotalProcessorTime;

    /// <summary>Waits for its end, and returns its exit status and what it wrote to standard error.</summary>
    public (int Status, string Errors) Finish()
    {
        if (!process.WaitForExit(Patience))
            throw new TimeoutException($"{process.StartInfo.FileName} did not end.");
        return (process.ExitCode, errors.Result);
    }

    public void Dispose()
    {
        // Asked first, so that an X server takes its lock file with it.
        if (!process.HasExited)
        {
            using var request = Process.Start("sh", ["-c", $"kill {process.Id}"]);
            if (!process.WaitForExit(TimeSpan.FromSeconds(5)))
                process.Kill();
        }

        process.WaitForExit();
        process.Dispose();
    }
}
