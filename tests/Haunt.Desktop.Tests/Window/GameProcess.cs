/*
 * Starts Haunt.Desktop.dll through the dotnet host and gathers both output streams in one buffer.
 * Run serves programs that end by themselves; to watch one while it runs, construct an instance,
 * poll with WaitFor and dispose it, which kills whatever is still running. Output lines arrive on
 * other threads, so the buffer is read and written only under the gate.
 */
using System.Diagnostics;
using System.Text;

namespace Haunt.Desktop.Tests.Window;

/// <summary>Runs the real program on the virtual display with its own data directory and collects its output.</summary>
public sealed class GameProcess : IDisposable
{
    readonly Process process;
    readonly StringBuilder output = new();
    readonly object gate = new();

    public GameProcess(string dataDir, params string[] args)
    {
        string program = Path.Combine(AppContext.BaseDirectory, "Haunt.Desktop.dll");
        var start = new ProcessStartInfo("dotnet") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        start.ArgumentList.Add(program);
        start.ArgumentList.Add("--data-dir");
        start.ArgumentList.Add(dataDir);
        foreach (string a in args) start.ArgumentList.Add(a);
        // Reading Instance starts the shared X server on first use, even for a headless run.
        start.Environment["DISPLAY"] = VirtualDisplay.Instance.Display ?? "";
        process = Process.Start(start)!;
        // Handlers are attached before reading begins so that no line is missed. Both pipes must
        // be drained, because a child blocks once a redirected pipe is full.
        process.OutputDataReceived += (_, e) => Append(e.Data);
        process.ErrorDataReceived += (_, e) => Append(e.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public int Id => process.Id;

    public string Output
    {
        get { lock (gate) return output.ToString(); }
    }

    void Append(string? line)
    {
        // A null line marks the end of a stream.
        if (line is null) return;
        lock (gate) output.AppendLine(line);
    }

    /// <summary>Waits until the output holds <paramref name="text"/>; false on timeout or exit.</summary>
    public bool WaitFor(string text, TimeSpan timeout)
    {
        var watch = Stopwatch.StartNew();
        while (watch.Elapsed < timeout)
        {
            if (Output.Contains(text, StringComparison.Ordinal)) return true;
            // Text may have arrived between the check above and the exit, so look once more, then
            // give up without using the rest of the timeout.
            if (process.HasExited) return Output.Contains(text, StringComparison.Ordinal);
            Thread.Sleep(50);
        }
        return false;
    }

    public int WaitForExit(TimeSpan timeout)
    {
        if (!process.WaitForExit(timeout))
        {
            process.Kill();
            throw new TimeoutException("The game did not exit in time. Output:\n" + Output);
        }
        // The overload with a timeout can return before the output handlers have finished; this
        // one also waits for the end of both streams, so Output is complete.
        process.WaitForExit();
        return process.ExitCode;
    }

    /// <summary>Runs the program to its end and returns the exit code.</summary>
    public static (int Code, string Output) Run(string dataDir, TimeSpan timeout, params string[] args)
    {
        using var p = new GameProcess(dataDir, args);
        int code = p.WaitForExit(timeout);
        return (code, p.Output);
    }

    public void Dispose()
    {
        if (!process.HasExited)
        {
            process.Kill();
            process.WaitForExit(5000);
        }
        process.Dispose();
    }
}
