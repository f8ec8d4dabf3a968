using System.Diagnostics;

namespace Lumenara.Driver;

/// <summary>Runs the driver again in a process of its own, which is what gives a game fresh statics.</summary>
static class Subprocess
{
    /// <summary>Runs it on this console and returns its exit code.</summary>
    public static int Run(params string[] args)
    {
        using var process = Process.Start(StartInfo(args))!;
        process.WaitForExit();
        return process.ExitCode;
    }

    /// <summary>Starts it and hands on each line that it prints. The caller waits for it or ends it.</summary>
    public static Process Start(Action<string> printed, params string[] args)
    {
        var info = StartInfo(args);
        info.RedirectStandardOutput = true;
        var process = new Process { StartInfo = info };
        process.OutputDataReceived += (_, line) =>
        {
            if (line.Data != null)
                printed(line.Data);
        };
        process.Start();
        process.BeginOutputReadLine();
        return process;
    }

    /// <summary>Runs it and collects all that it prints. One that outlasts the limit is ended.</summary>
    public static (int ExitCode, List<string> Output) Capture(TimeSpan limit, params string[] args)
    {
        var info = StartInfo(args);
        info.RedirectStandardOutput = info.RedirectStandardError = true;
        var output = new List<string>();
        using var process = new Process { StartInfo = info };
        process.OutputDataReceived += Collect;
        process.ErrorDataReceived += Collect;
        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        var finished = process.WaitForExit(limit);
        if (!finished)
            process.Kill(entireProcessTree: true);
        process.WaitForExit();
        if (!finished)
            output.Add($"still running after {limit.TotalSeconds} s");
        return (process.ExitCode, output);

        void Collect(object sender, DataReceivedEventArgs line)
        {
            lock (output)
            {
                if (line.Data != null)
                    output.Add(line.Data);
            }
        }
    }

    static ProcessStartInfo StartInfo(string[] args)
    {
        var host = Environment.ProcessPath!;
        var viaDotnet = Path.GetFileNameWithoutExtension(host) == "dotnet";
        return new ProcessStartInfo(host, viaDotnet ? [typeof(Subprocess).Assembly.Location, .. args] : args);
    }
}
