namespace Lumenara.Game.Schedule;

/// <summary>What the running month has brought so far, and the ticker that shows it. None of it is saved.</summary>
public sealed class income_controll : Controller
{
    static readonly Vector2 FanPopupPlace = new(-129, -1311);
    static readonly Vector2 MoneyPopupPlace = new(672, -1311);

    Label income_long_text = null!;
    Label fan_p_m_N_text = null!;

    /// <summary>The month's income: the weeks that are over, and every bubble.</summary>
    public static long income_long { get; set; }

    /// <summary>The running week's pay, once its outcome is known.</summary>
    public static long in_sche_earn { get; set; }

    /// <summary>What the running week's bubbles have paid.</summary>
    public static long in_sche_click_earn { get; set; }

    static income_controll? Live => Stage.Find<income_controll>();

    /// <summary>Adds to the month's income and lets the amount float up from the ticker.</summary>
    public static void AddIncome(long amount)
    {
        income_long = Saturating.Add(income_long, amount);
        Float(MoneyPopupPlace, "Plus_money", MoneyPopup(amount), Icons.Money, Palette.Lemon);
        Live?.living_repeat();
    }

    /// <summary>Shows a change of fans. A loss is taken only from fans that the month has won.</summary>
    public static void AddFans(int change)
    {
        if (change >= 0 || bad_controll.fan_N > 0)
            bad_controll.fan_N = Saturating.ToInt((long)bad_controll.fan_N + change);
        Float(FanPopupPlace, "Plus_fan", FanPopup(change), Icons.Fans, change > 0 ? Palette.Pink : Palette.White);
        Live?.fan_N_repeat();
    }

    internal Node Build() =>
        new Node("income_panel")
            .With(
                Kit.Icon(Icons.Hp, 120).At(-870, -20),
                // A long caption ("HP de los miembros", "Penggemar baru") takes a second line, or the width that the
                // income's figure can spare, rather than shrinking.
                Kit.Outlined(Text.Row(Rows.MembersHp), 400, 60).SecondLineBelowReadable(150).LeftAt(-800, -24),
                Counter(Icons.Fans, Rows.AthleticsNewFans, 590, out fan_p_m_N_text).Named("fans").At(-70, 0),
                Counter(Icons.Money, Rows.Income, 700, out income_long_text).Named("income").At(595, 0)
            )
            .ControlledBy(this);

    protected override void OnStart()
    {
        living_repeat();
        fan_N_repeat();
    }

    static string Signed(int number) => (number < 0 ? "" : "+") + Numbers.Grouped(number);

    /// <summary>What a bubble or a week pays, floating up from the ticker: "+1,200G".</summary>
    internal static string MoneyPopup(long amount) => "+" + Amounts.InFull(amount);

    /// <summary>A change of fans floating up from the ticker: the bare number, a loss with its minus ("12", "-3").</summary>
    internal static string FanPopup(int change) => Numbers.Grouped(change);

    static void Float(Vector2 place, string name, string text, Sprite icon, SKColor color)
    {
        if (schedule_controll.Live is { } board)
            Effects.Gain(board.Node, place, text, icon, color).Name = name + "(Clone)";
    }

    static Node Counter(Sprite icon, int captionRow, float width, out Label figure) =>
        Kit.Panel(width, 176)
            .With(
                Kit.Icon(icon, 130).At(84 - width / 2, 0),
                Kit.Small(Text.Row(captionRow), width - 200).LeftAt(166 - width / 2, 42),
                figure = Kit.Body("", width - 200, 66).Named("figure").LeftAt(166 - width / 2, -32)
            );

    // A loss is written in full, without unit words.
    void living_repeat() =>
        income_long_text.Text = income_long < 0 ? Amounts.InFull(income_long) : Amounts.Price(income_long);

    void fan_N_repeat()
    {
        fan_p_m_N_text.Text = Signed(bad_controll.fan_N);
        fan_p_m_N_text.Color = Palette.ForSign(bad_controll.fan_N);
    }
}
