namespace Lumenara.Game.Tests.Toolkit;

public class ToolkitTests : GameFixture
{
    sealed class PausingDialog : FullScreenDialogBase
    {
        public PausingDialog() => showWithPause = true;
    }

    [Fact]
    public void DiagnosticsAreLoggedOnlyWhileDebugging()
    {
        var lines = new List<string>();
        Log.Written += lines.Add;
        DebugExtension.DebugLog("quiet");
        Settings.Current = new() { Debug = true };
        DebugExtension.DebugLog(7);
        Log.Written -= lines.Add;

        Assert.Equal(["7"], lines);
    }

    [Theory]
    [InlineData("5", "Get", "领取")]
    [InlineData("6", "Get", "領取")]
    [InlineData("1", "Get", "받기")]
    [InlineData("7", "BONUS POINT", "คะแนนโบนัส")]
    [InlineData("5", "Unknown", "Unknown")]
    public void FixedCaptionsAreTranslated(string code, string caption, string expected)
    {
        Language.Code = code;
        Assert.Equal(expected, UiExtension.TextMap(caption));
    }

    [Fact]
    public void ADialogPausesTheGameUntilEscapeHasFadedItOut()
    {
        Stage.Clear();
        var node = Stage.Canvas.Add(new Node().With(new Node()));
        var dialog = node.Attach(new PausingDialog());
        Assert.False(node.Active);

        dialog.Show();
        Pass(seconds: 0.4f);
        Assert.Equal((true, 1f, 0f), (node.Active, node.Alpha, Clock.Scale));

        Input.KeyDown(InputKey.Back);
        Pass(seconds: 0.4f);
        Assert.Equal((false, 1f), (node.Active, Clock.Scale));
    }

    static void Pass(float seconds)
    {
        for (var passed = 0f; passed < seconds; passed += Clock.FixedDelta)
            Stage.Step(Clock.FixedDelta);
    }
}
