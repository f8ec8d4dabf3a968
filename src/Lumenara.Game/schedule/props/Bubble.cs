using Lumenara.Game.Main;

namespace Lumenara.Game.Schedule;

/// <summary>Something to tap that floats over a show for two seconds.</summary>
public abstract class Bubble : Controller
{
    public const float Lifetime = 2;

    /// <summary>Whether an untapped bubble pays all the same.</summary>
    protected virtual bool CollectsItself => Buffs.Has(Buff.Automation);

    /// <summary>The tap.</summary>
    public void btn_love()
    {
        if (IsDestroyed || !Collect())
            return;
        if (Node.Above<Mask>() is { } stage)
            Effects.Sparkles(stage, stage.FromCanvas(Node.CanvasPosition), 10);
        Node.Destroy();
    }

    /// <summary>The bubble's time is up.</summary>
    public void Expire()
    {
        if (CollectsItself)
            btn_love();
        Node.Destroy();
    }

    /// <summary>Pays. False leaves the bubble where it is.</summary>
    protected abstract bool Collect();

    protected override void OnStart() => After(Lifetime, Expire);

    protected Node Floating(Sprite? content, SKColor glow, bool hint) => Look(btn_love, content, glow, hint);

    /// <summary>A bubble's look, which the other shows' pickups share so that the player knows them for taps.</summary>
    public static Button Look(Action tap, Sprite? content, SKColor glow, bool hint) =>
        new Button(tap)
            .Sized(260)
            .With(
                new Node()
                    .With(
                        Kit.Icon(Icons.Glow, 400).Tinted(glow),
                        new Image("schedule/bubble").Recolored(glow),
                        Kit.Icon(content, 156).Pulsing(0.12f, 0.6f),
                        hint
                            ? Kit.Outlined(Text.Of(Screens.Schedule.Tap), 240, 52).Named("click_text").At(0, -108)
                            : null
                    )
                    .Bobbing(12, 1)
                    .PoppingIn()
            );
}

/// <summary>A bubble that adds to the month's income and to the fans' presents.</summary>
public abstract class PayingBubble : Bubble
{
    protected static void Pay(bool isNote)
    {
        audio_controll.coin();
        BubbleHint.MarkTapped();
        pre_Autograph_session.gift_sco++;
        var money = JobRules.DrawTapMoney(isNote, schedule_controll.sche_exp(schedule_controll.now_sche_int));
        income_controll.in_sche_click_earn += money;
        income_controll.AddIncome(money);
        JobScene.Live?.OnBubbleCollected();
    }
}

/// <summary>A heart: money and fans.</summary>
public sealed class love_controll : PayingBubble
{
    /// <summary>The hearts collected this week.</summary>
    public static int love_check { get; set; }

    protected override bool Collect()
    {
        love_check++;
        income_controll.AddFans(JobRules.DrawTapFans(schedule_controll.test_tatal_rank));
        Pay(isNote: false);
        return true;
    }

    [Template("schedule/prefab/love")]
    Node Build() => Floating(Icons.Heart, Palette.Pink, hint: true);
}

/// <summary>A note: money alone, much more of it in a job that the company knows well.</summary>
public sealed class music_controll : PayingBubble
{
    protected override bool Collect()
    {
        Pay(isNote: true);
        return true;
    }

    [Template("schedule/prefab/music")]
    Node Build() => Floating(Icons.Note, Palette.Sun, hint: true);
}

/// <summary>A rare gem stone, paid at once.</summary>
public sealed class gem_stone_controll : Bubble
{
    protected override bool Collect()
    {
        Wallet.Earn(Currency.Gems, JobRules.DrawStoneGems());
        MoneyBar.PlayEffect(Currency.Gems);
        return true;
    }

    [Template("schedule/prefab/gem_stone")]
    Node Build() => Floating(Icons.Gem, Palette.Sky, hint: !BubbleHint.Tapped);
}

/// <summary>A fan's bad mood, which is best left alone: tapping it costs fans.</summary>
public sealed class bad_controll : Bubble
{
    /// <summary>The fans won this month, which every member is credited with at its end.</summary>
    public static int fan_N { get; set; }

    protected override bool CollectsItself => false;

    protected override bool Collect()
    {
        audio_controll.btn_2();
        BubbleHint.MarkTapped();
        income_controll.AddFans(-JobRules.DrawTapFans(schedule_controll.test_tatal_rank));
        return true;
    }

    [Template("schedule/prefab/bad")]
    Node Build() => Floating(Art.Load("schedule/bad-mood"), Palette.Violet, hint: !BubbleHint.Tapped);
}
