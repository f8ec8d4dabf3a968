namespace Lumenara.Core;

/// <summary>Copies the log to the data folder and keeps that of the run before. It gives up quietly on a bad disk.</summary>
public sealed class LogFile : IDisposable
{
    public const string FileName = "log.txt";
    const string PreviousName = "log.previous.txt";

    // A fault that repeats every frame must not fill the disk that the save needs.
    const long MaxBytes = 8 << 20;

    readonly Lock gate = new();
    FileStream? stream;

    public LogFile()
    {
        var path = DataFolder.PathOf(FileName);
        try
        {
            if (File.Exists(path))
                File.Move(path, DataFolder.PathOf(PreviousName), overwrite: true);
            stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
        }
        catch (Exception error) when (Store.IsDiskError(error)) { }
        Log.Written += Append;
    }

    public void Dispose()
    {
        Log.Written -= Append;
        lock (gate)
        {
            stream?.Dispose();
            stream = null;
        }
    }

    void Append(string line)
    {
        var stamped = $"{TimeProvider.System.GetLocalNow():yyyy-MM-dd HH:mm:ss} {line}{Environment.NewLine}";
        try
        {
            lock (gate)
            {
                if (stream?.Position < MaxBytes)
                    stream.Write(System.Text.Encoding.UTF8.GetBytes(stamped));
            }
        }
        catch (IOException) { }
    }
}
