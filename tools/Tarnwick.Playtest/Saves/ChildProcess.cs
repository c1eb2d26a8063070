using System.Diagnostics;

namespace Tarnwick.Playtest.Saves;

/// <summary>This tool again, in a process of its own, which may be killed, or die, without taking this one with it.</summary>
internal sealed class ChildProcess : IDisposable
{
    private readonly Process process;

    public ChildProcess(params string[] arguments)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };

        // Under the host program the tool itself is its first argument.
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet")
            start.ArgumentList.Add(Environment.GetCommandLineArgs()[0]);
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);

        process = Process.Start(start)!;
        process.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is { } text)
                LastError = text;
        };
        process.BeginErrorReadLine();
    }

    public int Id => process.Id;

    public bool HasExited => process.HasExited;

    public string? LastError { get; private set; }

    public int ExitCode => process.ExitCode;

    public void Send(string line)
    {
        process.StandardInput.WriteLine(line);
        process.StandardInput.Flush();
    }

    /// <returns>The next line of its output; null when it has ended, or has said nothing for that long.</returns>
    public string? Next(TimeSpan patience, out bool timedOut)
    {
        var line = process.StandardOutput.ReadLineAsync();
        timedOut = !line.Wait(patience);
        return timedOut ? null : line.Result;
    }

    /// <summary>Ends it at once, without a chance to tidy up, as a power cut or the task manager would.</summary>
    public void Kill()
    {
        try
        {
            process.Kill(entireProcessTree: true);
        }
        catch (InvalidOperationException)
        {
            // It had ended already.
        }

        process.WaitForExit();
    }

    public void Dispose()
    {
        if (!process.HasExited)
            Kill();
        process.Dispose();
    }
}
