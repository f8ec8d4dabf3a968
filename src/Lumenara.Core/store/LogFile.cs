namespace Lumenara.Core;

/// <summary>
/// Copies the log to the data folder and keeps that of the run before. It takes lines from its creation and holds them
/// until <see cref="Open"/>, so that what the store says while it claims the folder reaches the file too. It gives up
/// quietly on a bad disk.
/// </summary>
public sealed class LogFile : IDisposable
{
    public const string FileName = "log.txt";
    const string PreviousName = "log.previous.txt";

    // A fault that repeats every frame must not fill the disk that the save needs.
    const long MaxBytes = 8 << 20;

    readonly Lock gate = new();
    FileStream? stream;

    // The lines before the file opened, each stamped when it came; null once it has.
    List<string>? held = [];

    public LogFile() => Log.Written += Append;

    /// <summary>Opens the file, after the one before is set aside, and writes the lines held so far.</summary>
    public void Open()
    {
        var path = DataFolder.PathOf(FileName);
        lock (gate)
        {
            try
            {
                if (File.Exists(path))
                    File.Move(path, DataFolder.PathOf(PreviousName), overwrite: true);
                stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
                foreach (var line in held ?? [])
                    Write(line);
            }
            catch (Exception error) when (Store.IsDiskError(error)) { }
            held = null;
        }
    }

    public void Dispose()
    {
        Log.Written -= Append;
        lock (gate)
        {
            stream?.Dispose();
            stream = null;
            held = null;
        }
    }

    void Append(string line)
    {
        var stamped = $"{TimeProvider.System.GetLocalNow():yyyy-MM-dd HH:mm:ss} {line}{Environment.NewLine}";
        lock (gate)
        {
            if (held != null)
                held.Add(stamped);
            else
                Write(stamped);
        }
    }

    void Write(string stamped)
    {
        try
        {
            if (stream?.Position < MaxBytes)
                stream.Write(System.Text.Encoding.UTF8.GetBytes(stamped));
        }
        catch (IOException) { }
    }
}
