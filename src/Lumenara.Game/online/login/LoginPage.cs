using Lumenara.Game.App;
using Lumenara.Game.Schedule;

namespace Lumenara.Game.Online;

/// <summary>A page of the login window. One is shown at a time.</summary>
public abstract class LoginPage : Screen
{
    public override bool AllowsCashShop => false;

    public static T Open<T>(Action<T>? prepare = null)
        where T : LoginPage
    {
        if (Stage.Find<T>() is { } shown)
            return shown;
        panel_controll.CloseAllPanel();
        return Windows.Open(Windows.Front, prepare);
    }

    public override void OnBack() => Close();

    protected static string Native(string key) => Text.Of(new InterfaceText(key));
}

/// <summary>A warning or a question of the login window or the play-time rules.</summary>
public sealed class AccountWarning : Screen
{
    Label content = null!;
    KitButton other_button = null!;
    Action? confirmed;
    Action? other;
    bool asks;

    /// <summary>Confirming it leaves the game.</summary>
    public bool Quits { get; set; }

    public override bool AllowsCashShop => false;

    public static AccountWarning Show(string text, Action? confirmed = null)
    {
        Stage.Find<AccountWarning>()?.Close();
        return Windows.Open<AccountWarning>(
            Windows.Front,
            warning => (warning.content.Text, warning.confirmed) = (text, confirmed)
        );
    }

    public static void Ask(string text, Action confirmed, Action? declined = null)
    {
        var question = Show(text, confirmed);
        question.asks = true;
        question.Offer("cancel", declined);
    }

    public void OfferRealName() => Offer("realName", panel_controll.NeedRealName);

    public override void OnBack() => Leave(asks ? other : confirmed);

    public void Confirm() => Leave(confirmed);

    public void Other() => Leave(other);

    void Offer(string caption, Action? action) =>
        (other_button.Active, other_button.Caption, other) = (true, Text.Of($"account.{caption}"), action);

    void Leave(Action? next)
    {
        Close();
        if (Quits)
            Platform.Current.Quit();
        else
            next?.Invoke();
    }

    [Template("Prefab/Account/warning_panel")]
    Node Build() =>
        Forms.Page(
            Text.Of(Screens.Account.Notice),
            null,
            new Node().Sized(Forms.Width, 420).With(Figure.Manager().Play(Motions.Wave).Scaled(0.85f).At(0, 0)),
            content = Forms.Note(Text.Of(Screens.Account.VisitorTimeUp), 480).Named("content"),
            Forms.Buttons(
                other_button = Forms.Other("cancel", Other).Hidden(),
                Forms.Confirm("ok", Confirm).Named("confirm")
            )
        );
}

/// <summary>Blocks the screen while a service is asked.</summary>
public sealed class LoadingDotMotion : Screen
{
    const float LongestWait = 360;
    const float DotGap = 150;
    const float HopHeight = 40;

    static readonly SKColor[] DotColors = [Palette.Pink, Palette.Sun, Palette.Turquoise];

    public override bool AllowsCashShop => false;

    public override void OnBack() { }

    protected override void OnStart() => AfterReal(LongestWait, Close);

    /// <summary>The hearts hop one after another, and swell a little at the top of each hop.</summary>
    static Node Dot(SKColor color, int index) =>
        Kit.Icon(Icons.FlatHeart)
            .Tinted(color)
            .Animated(
                (dot, _) =>
                {
                    var hop = MathF.Max(0, MathF.Sin(4 * (float)Clock.RealTime - index));
                    dot.At((index - 1) * DotGap, 110 + HopHeight * hop).Scale = new(1 + 0.15f * hop);
                }
            );

    [Template("Prefab/Account/loading_panel")]
    Node Build() =>
        Kit.Cover()
            .With(
                Kit.Panel(1560, 480).With(DotColors.Select(Dot)),
                Kit.Paragraph(Text.Of(Interface.WaittingText), 1420, 220, 54).At(0, -90)
            );
}
