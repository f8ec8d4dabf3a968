/*
 * Keeps one background loop that reports the player's age band over TCP and stores the minutes the
 * server answers with. NewStartHeartBeat replaces the running loop, InvokeAsyncHeartBeat connects
 * and reconnects, and Beat sends a request and reads until its answer comes. SocketClient puts the
 * length before each message and takes it off again. The countdown reads the minutes through
 * Instance.
 */
using System.Buffers.Binary;
using System.Net.Sockets;
using System.Text;
using Lumenara.Game.App;

namespace Lumenara.Game.Online;

/// <summary>Reports to the play-time server that somebody of an age band is playing, and hears the minutes it counted.</summary>
/// <param name="second">The length of a second, which tests shorten.</param>
public sealed class HeartBeatMgr(string host, int port, byte[] hb_Req, TimeSpan second)
{
    const int Port = 7777;
    const int AnswerSeconds = 10;
    const int PauseSeconds = 60;

    static CancellationTokenSource? cts;

    /// <summary>
    /// Volatile because the background loop writes it while other threads read it.
    /// </summary>
    volatile int minutes;

    /// <summary>The minutes played today, by the last answer.</summary>
    public int heartTime => minutes;

    /// <summary>
    /// Null while no heartbeat runs; the countdown then starts from PlayTime.LimitTime.
    /// </summary>
    public static HeartBeatMgr? Instance { get; private set; }

    public static string RealnameStatu(AgeClass age) =>
        age switch
        {
            AgeClass.NoRealName => "guest",
            AgeClass.under8 => "primary",
            AgeClass.under16 => "junior",
            AgeClass.under18 => "senior",
            _ => "adult",
        };

    /// <summary>
    /// The inner object is written to JSON first and travels as a string inside the outer one. The
    /// bytes are built once per start, so a changed age class is reported only after a new start.
    /// </summary>
    public static byte[] Request(AgeClass age, string? pi)
    {
        var message = AccountJson.Write(
            new
            {
                status = RealnameStatu(age),
                pi,
                appId = "2",
            }
        );
        return SocketClient.Frame(AccountJson.Write(new Invocation("HEARTBEAT_REQUEST", message)));
    }

    public static void NewStartHeartBeat(AccountData account)
    {
        // Comes before the host check, so that an empty host also ends the earlier loop.
        StopHeartBeat();
        if (Settings.Current.HeartbeatHost == "")
            return;
        var manager = Instance = new(
            Settings.Current.HeartbeatHost,
            Port,
            Request(SignIn.RealName, account.Pi),
            TimeSpan.FromSeconds(1)
        );
        var stop = (cts = new()).Token;
        Task.Run(() => manager.InvokeAsyncHeartBeat(stop), stop);
    }

    public static void StopHeartBeat()
    {
        // Does not wait for the loop to end. A late answer only reaches the old manager, which is
        // no longer Instance.
        cts?.Cancel();
        (cts, Instance) = (null, null);
    }

    /// <summary>Connects, beats while the server answers, and starts over, until it is stopped.</summary>
    public async Task InvokeAsyncHeartBeat(CancellationToken stop)
    {
        while (!stop.IsCancellationRequested)
        {
            using var client = new TcpClient();
            // A failed connection waits 60 seconds before the next try, one that broke later only
            // 10.
            var pause = PauseSeconds;
            try
            {
                await client.ConnectAsync(host, port, stop);
                pause = AnswerSeconds;
                await Beat(client.GetStream(), stop);
            }
            catch (Exception error) when (error is SocketException or IOException or OperationCanceledException)
            {
                // A time-out has done its waiting already.
                if (error is not OperationCanceledException)
                    await Task.WhenAny(Task.Delay(second * pause, stop));
            }
        }
    }

    async Task Beat(Stream stream, CancellationToken stop)
    {
        while (true)
        {
            // Started before the request, so beats stay 70 seconds apart: an answer after 3
            // seconds leaves 67 to wait.
            var next = Task.Delay(second * (AnswerSeconds + PauseSeconds), stop);
            using var patience = CancellationTokenSource.CreateLinkedTokenSource(stop);
            // The 10 seconds cover the request and all messages up to the answer. Running out
            // cancels only this token, so the outer loop reconnects at once.
            patience.CancelAfter(second * AnswerSeconds);
            await stream.WriteAsync(hb_Req, patience.Token);
            while (!SerializeResponse(await SocketClient.Receive(stream, patience.Token))) { }
            await next;
        }
    }

    /// <summary>Any message brings the minutes, but only a heartbeat's answer counts as one.</summary>
    bool SerializeResponse(string text)
    {
        if (AccountJson.Read<Invocation>(text) is not { } answer || !int.TryParse(answer.message, out var counted))
            throw new IOException("The play-time server's answer cannot be read.");
        minutes = counted;
        // False keeps Beat reading, though the minutes are already taken.
        return answer.type == "HEARTBEAT_RESPONSE";
    }

    sealed record Invocation(string? type, string? message);
}

/// <summary>The heartbeat's frames: a big-endian length, then UTF-8 text.</summary>
static class SocketClient
{
    const int BuffseSize = 256;

    public static byte[] Frame(string text)
    {
        // Four bytes are kept free for the length, which counts the text alone: "ab" gives 0, 0,
        // 0, 2 and then its two bytes.
        byte[] frame = [.. new byte[sizeof(int)], .. Encoding.UTF8.GetBytes(text)];
        BinaryPrimitives.WriteInt32BigEndian(frame, frame.Length - sizeof(int));
        return frame;
    }

    /// <exception cref="IOException">The frame is cut off or too long.</exception>
    public static async Task<string> Receive(Stream stream, CancellationToken stop)
    {
        var buffer = new byte[BuffseSize];
        await stream.ReadExactlyAsync(buffer, 0, sizeof(int), stop);
        var length = BinaryPrimitives.ReadInt32BigEndian(buffer);
        // Checked before reading, because a length outside the buffer would raise an exception
        // that the reconnecting loop does not catch.
        if (length is < 0 or > BuffseSize)
            throw new IOException("The play-time server's frame is too long.");
        // Overwrites the length, which is no longer needed. A stream that ends early throws an
        // IOException, which leads to a reconnect.
        await stream.ReadExactlyAsync(buffer, 0, length, stop);
        return Encoding.UTF8.GetString(buffer, 0, length);
    }
}
