using Lumenara.Game.Main;

namespace Lumenara.Game.Online;

/// <summary>Counts today's allowance down. Normal play has no minute limit, so only the developer panel opens it.</summary>
public sealed class tourist_time : Controller
{
    const int SaveEvery = 5;

    Label timeLeft = null!;
    int limitTime;

    public static string formatTime(int seconds) => $"{seconds / 3600:00}:{Amounts.Countdown(seconds % 3600)}";

    protected override void OnStart()
    {
        limitTime = HeartBeatMgr.Instance is { heartTime: > 0 and var minutes } ? minutes * 60 : PlayTime.LimitTime;
        EveryReal(0, 1, TheLimitTime);
    }

    void TheLimitTime()
    {
        if (++limitTime % SaveEvery == 0)
            PlayTime.SavePlayed(limitTime);
        timeLeft.Text = formatTime(Math.Max(0, PlayTime.endtime - limitTime));
        if (limitTime < PlayTime.endtime)
            return;
        Node.Destroy();
        if (!SignIn.IsAdult)
            Windows.Open<Forbidden>(Windows.Front);
    }

    [Template("Prefab/Test/touristCDTime")]
    Node Build() =>
        // Wide enough for "Tempo de jogo restante" at the smallest readable size.
        Kit.Panel(820, 220)
            .At(0, 1200)
            .With(
                Kit.Icon(Icons.Clock, 150).At(-310, 0),
                Kit.Small(Text.Of(Screens.Account.Countdown), 590).At(75, 48),
                timeLeft = Kit.Body("", 590, 76).At(75, -32)
            );
}

/// <summary>Says that the allowance is used up, and leads back to the title.</summary>
public sealed class Forbidden : Screen
{
    public override void OnBack() => btnClick();

    public void btnClick()
    {
        Close();
        if (Channels.ChecksIdentity)
            HomeScene.ShowTitle();
    }

    /// <summary>A sleepy moon in the night sky, and the clock that has run out.</summary>
    static Node Rest() =>
        Kit.Portrait(Forms.Width, 420, Palette.Lilac)
            .With(
                Effects.Twinkles(Forms.Width - 120, 360),
                Effects.Halo(440, Palette.White).At(90, 0),
                Kit.Icon(Art.Load("account/rest"), 320).At(90, 0).Bobbing(8, 2.2f),
                Kit.Icon(Icons.Clock, 150).At(-330, -90).Rotated(-10),
                Kit.Icon(Icons.Star, 80).At(-460, 110).Bobbing(6, 1.7f),
                Kit.Icon(Icons.Star, 60).At(470, 120).Bobbing(6, 1.3f)
            );

    [Template("Prefab/Test/Forbidden")]
    Node Build()
    {
        var unverified = SignIn.RealName == AgeClass.NoRealName;
        return Forms.Page(
            Text.Of(Screens.Account.PlayTime),
            null,
            Rest(),
            Forms.Note(Text.Of(unverified ? "account.visitorTimeUp" : "account.minorTimeUp"), 400).Named("content"),
            Forms.Buttons(
                unverified ? Forms.Other("realName", panel_controll.NeedRealName) : null,
                Forms.Confirm("ok", btnClick)
            )
        );
    }
}
