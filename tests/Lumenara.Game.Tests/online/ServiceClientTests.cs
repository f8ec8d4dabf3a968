/*
 * Runs the network clients against a real local server: signed account requests, the word filter
 * and the heartbeat. The constructor points both web services at that server, and Dispose puts
 * blank settings back because they are static. Each web test starts the client's call first, lets
 * Serve take the request and answer it, and only then awaits the result. Awaiting the call before
 * Serve would leave it without an answer.
 */
using System.Text;
using static Lumenara.Game.Tests.Online.LoopbackServer;

namespace Lumenara.Game.Tests.Online;

public sealed class ServiceClientTests : GameFixture
{
    readonly LoopbackServer server = new();

    public ServiceClientTests() =>
        Settings.Current = new()
        {
            AccountService = server.Address,
            WordFilterService = server.Address,
            AccountSecret = "s3",
        };

    public override void Dispose()
    {
        server.Dispose();
        Settings.Current = new();
        base.Dispose();
    }

    [Fact]
    public async Task A_post_is_signed_over_its_sorted_pairs_without_the_empty_ones()
    {
        var answer = HttpRequestUtil.HttpPost(
            "/anti/idCheck",
            [("userName", "林\"满"), ("idNum", "1")],
            ("appId", "2"),
            ("userId", "u"),
            ("channel", "")
        );
        var request = await server.Serve(
            Http("""{"httpStatus":"200","data":{"userId":7,"age":15,"antiIdCard":"11"}}""")
        );

        Assert.StartsWith("POST /anti/idCheck HTTP", request);
        Assert.Contains("Content-Type: application/json\r\n", request);
        // The signature covers the body's pairs and the extra ones together, sorted by name, with
        // the secret among them. The empty channel is left out, and the text ends in "&".
        Assert.Contains(
            $"sign: {HttpRequestUtil.GetMd5("appId=2&idNum=1&secret=s3&userId=u&userName=林\"满&")}\r\n",
            request
        );
        // Only the first list of pairs goes into the body; appId and userId count for the
        // signature alone.
        Assert.EndsWith("""{"userName":"林\"满","idNum":"1"}""", request);
        Assert.Equal("900150983CD24FB0D6963F7D28E17F72", HttpRequestUtil.GetMd5("abc"));
        // The answer's numbers 7 and 15 are read as text.
        Assert.True(HttpTotalInfo.Read(await answer)?.Account is { UserId: "7", Age: "15", CertificationId: "11" });
    }

    [Fact]
    public async Task Query_values_are_escaped_but_signed_as_they_are()
    {
        var answer = HttpRequestUtil.HttpGet("/anti/idQuery", [("userId", "a&b=c")], ("appId", "2"));
        var request = await server.Serve(Http("{}"));

        Assert.StartsWith("GET /anti/idQuery?userId=a%26b%3Dc HTTP", request);
        // The signature takes the raw a&b=c, though the address carries a%26b%3Dc.
        Assert.Contains(HttpRequestUtil.GetMd5("appId=2&secret=s3&userId=a&b=c&"), request);
        Assert.Null(HttpTotalInfo.Read(await answer));
    }

    /// <summary>
    /// The code may be text or a number. A good body does not help when the status is 500 or when
    /// the stated length exceeds what arrives: the body has 31 bytes, and the server hangs up after
    /// them instead of sending 90.
    /// </summary>
    [Theory]
    [InlineData("""{"code":"200","label":"normal"}""", 200, null, WordVerdict.Clean)]
    [InlineData("""{"code":200,"label":"abuse"}""", 200, null, WordVerdict.Forbidden)]
    [InlineData("""{"code":"500"}""", 200, null, WordVerdict.Unreachable)]
    [InlineData("""{"code":"200","label":"normal"}""", 500, null, WordVerdict.Unreachable)]
    [InlineData("""{"code":"200","label":"normal"}""", 200, 90, WordVerdict.Unreachable)]
    [InlineData("""{"code":"200","label":"normal"}""", 200, 1 << 24, WordVerdict.Unreachable)]
    [InlineData("<html>", 200, null, WordVerdict.Unreachable)]
    public async Task Only_a_whole_good_answer_judges_a_word(string body, int status, int? length, WordVerdict verdict)
    {
        var judged = SensitiveWord_controller.Judge("星糖");
        var request = await server.Serve(Http(body, status, length));

        Assert.StartsWith("POST /tarvosdkserver/validate/words HTTP", request);
        Assert.EndsWith("""{"appID":"idol","word":"星糖"}""", request);
        Assert.Equal(verdict, await judged);
    }

    /// <summary>
    /// The server listens but nothing answers, so Judge's own time limit has to end the wait.
    /// </summary>
    [Fact]
    public async Task A_silent_word_service_times_out() =>
        Assert.Equal(WordVerdict.Unreachable, await SensitiveWord_controller.Judge("星糖"));

    [Fact]
    public async Task The_heartbeat_repeats_and_reconnects_after_nonsense_or_silence()
    {
        const string Sent =
            """{"type":"HEARTBEAT_REQUEST","message":"{\"status\":\"junior\",\"pi\":null,\"appId\":\"2\"}"}""";
        // A frame is a four-byte length, highest byte first, and then the text. The cast holds
        // only up to 255 bytes, and counting characters as bytes needs Sent to stay plain ASCII.
        byte[] frame = [0, 0, 0, (byte)Sent.Length, .. Encoding.UTF8.GetBytes(Sent)];
        // Ends the reads and the loop after 30 seconds, so a missing beat fails the test instead
        // of hanging it.
        using var stop = new CancellationTokenSource(TimeSpan.FromSeconds(30));
        var heart = new HeartBeatMgr(
            "127.0.0.1",
            server.Port,
            HeartBeatMgr.Request(AgeClass.under16, null),
            TimeSpan.FromMilliseconds(50)
        );
        var loop = Task.Run(() => heart.InvokeAsyncHeartBeat(stop.Token));

        using var first = await server.Accept();
        await Hear(first);
        await first.WriteAsync(SocketClient.Frame("""{"message":42,"type":"HEARTBEAT_RESPONSE"}"""));
        await Hear(first);
        Assert.Equal(42, heart.heartTime);

        // Read as a length, these bytes announce over two billion, so the client must drop the
        // connection and open a second.
        await first.WriteAsync(new byte[] { 127, 0, 0, 0 });
        using var second = await server.Accept();
        await Hear(second);
        // The second connection gets no reply at all, and that silence must bring a third.
        using var third = await server.Accept();
        await Hear(third);
        stop.Cancel();
        // Cancelling must end the loop without an exception, or this await fails the test.
        await loop;

        async Task Hear(Stream stream)
        {
            var heard = new byte[frame.Length];
            await stream.ReadExactlyAsync(heard, stop.Token);
            Assert.Equal(frame, heard);
        }
    }
}
