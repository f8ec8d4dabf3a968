/*
 * Runs a program and collects its output on two background threads, one for standard output and
 * one for errors. Tests step through the output with Expect, which consumes lines, or look at what
 * is left through Unread and Errors. WaitForExit joins the readers, so both are complete once it
 * returns.
 */
using System.Collections.Concurrent;
using System.Diagnostics;

namespace Lumenara.Desktop.Tests;

/// <summary>A process under test, with what it prints. Disposing kills it.</summary>
sealed class Child : IDisposable
{
    // Generous, because only a failing test ever waits this long.
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    readonly Process process;
    readonly BlockingCollection<string> unread = [];
    readonly ConcurrentQueue<string> errors = [];
    readonly Thread[] readers;

    public Child(string program, string[] arguments, params (string Name, string? Value)[] environment)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // A null value leaves the variable out of the child's environment, even if the test
        // process has it.
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        process = Process.Start(start)!;
        // Both pipes are drained all the time, since a child blocks once a pipe that nobody reads
        // is full.
        readers =
        [
            Read(process.StandardOutput, unread.Add, unread.CompleteAdding),
            Read(process.StandardError, errors.Enqueue),
        ];
    }

    public int Id => process.Id;
    public IEnumerable<string> Unread => unread;
    public IEnumerable<string> Errors => errors;

    /// <summary>Starts one of the roles of <see cref="Subject"/>.</summary>
    public static Child Playing(string role, string folder, params (string, string?)[] environment) =>
        new("dotnet", [typeof(Subject).Assembly.Location, role, folder], environment);

    /// <summary>Reads on to the next line with this start, and returns the rest of it.</summary>
    public string Expect(string start)
    {
        List<string> skipped = [];
        // Patience counts anew for each line. Once the output has ended and is used up, TryTake
        // returns false at once, so a dead child fails without the wait.
        while (unread.TryTake(out var line, Patience))
        {
            if (line.StartsWith(start))
                return line[start.Length..];
            skipped.Add(line);
        }
        throw new TimeoutException($"No \"{start}\" in:\n{string.Join('\n', skipped.Concat(errors))}");
    }

    public int WaitForExit()
    {
        Assert.True(process.WaitForExit(Patience), "The process did not end.");
        foreach (var reader in readers)
            reader.Join();
        return process.ExitCode;
    }

    public void Kill()
    {
        process.Kill();
        WaitForExit();
    }

    public void Dispose()
    {
        // Killing a process that has already ended does nothing, so this also works after
        // WaitForExit or Kill.
        Kill();
        process.Dispose();
    }

    static Thread Read(StreamReader stream, Action<string> take, Action? end = null)
    {
        var thread = new Thread(() =>
        {
            while (stream.ReadLine() is { } line)
                take(line);
            end?.Invoke();
        });
        thread.Start();
        return thread;
    }
}
