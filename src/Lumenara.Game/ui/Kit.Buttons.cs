using Lumenara.Game.Main;
using Lumenara.Game.Saves;

namespace Lumenara.Game.UI;

public static partial class Kit
{
    /// <summary>The sun-yellow main action: one in a window.</summary>
    public static KitButton PrimaryButton(string caption, Action tap, float width = 620, float height = 180) =>
        Button(caption, tap, Palette.Sun, width, height);

    public static KitButton SecondaryButton(string caption, Action tap, float width = 620, float height = 180) =>
        Button(caption, tap, Palette.Turquoise, width, height);

    public static KitButton DangerButton(string caption, Action tap, float width = 620, float height = 180) =>
        Button(caption, tap, Palette.Cherry, width, height);

    /// <summary>A button of any colour, by default of the size that suits a card.</summary>
    public static KitButton Button(string caption, Action tap, SKColor color, float width = 380, float height = 150) =>
        new KitButton(tap, color) { Caption = caption }.Sized(width, height);

    /// <summary>A green button with a currency and an amount, which are its Icon and Caption.</summary>
    public static KitButton PriceButton(
        Sprite currency,
        string amount,
        Action tap,
        float width = 380,
        float height = 150
    ) => Button(amount, tap, Palette.Leaf, width, height).WithIcon(currency);

    public static KitButton PriceButton(
        Currency currency,
        long amount,
        Action tap,
        float width = 380,
        float height = 150
    ) => Button("", tap, Palette.Leaf, width, height).Priced(currency, amount);

    public static KitButton IconButton(Sprite? icon, Action tap, SKColor? color = null, float size = 150) =>
        Button("", tap, color ?? Palette.Turquoise, size, size).WithIcon(icon);

    public static KitButton RoundButton(Sprite? icon, Action tap, SKColor? color = null, float size = 156) =>
        new KitButton(tap, color ?? Palette.Turquoise) { IsRound = true, Icon = icon }.Sized(size);

    public static Button CloseButton(Action tap) => PictureButton(Icons.Get("kit/close"), tap, 168).Named("Close");

    /// <summary>A bare picture that can be pressed.</summary>
    public static Button PictureButton(Sprite? picture, Action tap, float size = 150) =>
        new Button(tap).Sized(size).With(Icon(picture, size));

    /// <summary>An icon on a round plate with a caption across its foot, for the edges of a scene.</summary>
    public static Button Shortcut(
        Sprite? icon,
        string caption,
        Action tap,
        SKColor? color = null,
        float captionWidth = 250
    ) =>
        new Button(tap)
            .Sized(224)
            .With(
                new Image(Icons.EventPlate).Recolored(color ?? Palette.Rose),
                Icon(icon, 160).At(0, 6),
                Outlined(caption, captionWidth, 56).At(0, -104)
            );

    /// <summary>A value between a minus and a plus button, which are named "Minus" and "Plus".</summary>
    public static Captioned Stepper(string value, Action less, Action more, float width = 700)
    {
        var label = Body(value, width - 340, 68);
        var edge = width / 2 - 70;
        return new Captioned(label)
            .Sized(width, 140)
            .With(
                new Plate(Palette.White, 40, 6).Sized(width - 140, 116),
                label,
                IconButton(Icons.Minus, less, Palette.Pink, 140).At(-edge, 0).Named("Minus"),
                IconButton(Icons.Plus, more, Palette.Leaf, 140).At(edge, 0).Named("Plus")
            );
    }

    /// <summary>A row of tabs, 170 high, whose lower edge belongs on the top of a well. The first is open.</summary>
    /// <remarks>
    /// The tabs share the width equally while every caption fits; otherwise each gets room in proportion to its
    /// caption, so that one long word ("Selection broadcast") does not shrink below the smallest readable size.
    /// </remarks>
    public static Tabs Tabs(float width, params (string Caption, Action Tap)[] tabs)
    {
        const float gap = 20;
        var room = width - gap * (tabs.Length - 1);
        var wanted = tabs.Select(tab => TabButton.WidthFor(tab.Caption)).ToArray();
        var widths = wanted.All(each => each <= room / tabs.Length)
            ? [.. wanted.Select(_ => room / tabs.Length)]
            : wanted.Select(each => room * each / wanted.Sum()).ToArray();
        var left = -width / 2;
        var placed = new List<TabButton>();
        foreach (var (tab, i) in tabs.Select((tab, i) => (tab, i)))
        {
            placed.Add(Tab(tab.Caption, tab.Tap, widths[i]).At(left + widths[i] / 2, 0));
            left += widths[i] + gap;
        }
        return Tabs([.. placed]).Sized(width, TabButton.StandardHeight);
    }

    /// <summary>Tabs that share the width by how long their names are, so that a long name keeps its letters' size.</summary>
    public static Tabs FittedTabs(float width, params (string Caption, Action Tap)[] tabs)
    {
        const float gap = 20;
        const float margin = 50;
        const float least = 200;
        var natural = tabs.Select(tab => MathF.Max(least, TabWidth(tab.Caption) + margin)).ToArray();
        // Where one line each would shrink a name below the readable size, names of several words ask only for their
        // longer half: they take two lines.
        var room = width - gap * (tabs.Length - 1);
        if (
            natural.Any(tab => (tab * room / natural.Sum() - TabButton.Padding) / (tab - margin) * 68 < ReadableLetters)
        )
            natural = tabs.Select(tab => MathF.Max(least, TabWidth(TwoLines(tab.Caption)) + margin)).ToArray();
        var share = (width - gap * (tabs.Length - 1)) / natural.Sum();
        var left = -width / 2;
        var placed = new TabButton[tabs.Length];
        for (var i = 0; i < tabs.Length; i++)
        {
            var tabWidth = natural[i] * share;
            placed[i] = Tab(tabs[i].Caption, tabs[i].Tap, tabWidth).At(left + tabWidth / 2, 0);
            left += tabWidth + gap;
        }
        return Tabs(placed).Sized(width, TabButton.StandardHeight);
    }

    static float TabWidth(string caption) =>
        caption.Split('\n').Max(line => TextBlock.Lay(line, Sticker(68), default).Size.X);

    /// <summary>
    /// A name broken at the space nearest its middle; a single word before a bracket ("Hairstyle(W)") breaks before
    /// the bracket, and any other single word stays as it is.
    /// </summary>
    static string TwoLines(string caption)
    {
        var spaces = Enumerable.Range(0, caption.Length).Where(i => caption[i] == ' ').ToList();
        var bracket = caption.IndexOf('(');
        if (spaces.Count == 0)
            return bracket > 0 ? caption[..bracket] + "\n" + caption[bracket..] : caption;
        var middle = spaces.MinBy(i => Math.Abs(2 * i - caption.Length));
        return caption[..middle] + "\n" + caption[(middle + 1)..];
    }

    /// <summary>Groups tabs that were placed by hand. The first is open.</summary>
    public static Tabs Tabs(params TabButton[] tabs) => new(tabs);

    public static TabButton Tab(string caption, Action tap, float width = 380) => new(caption, tap, width);

    public static Toggle Switch(bool isOn, Action<bool> changed) => new SwitchToggle(isOn, changed);

    public static Toggle CheckBox(bool isOn, Action<bool> changed) => new CheckToggle(isOn, changed);

    public static TextField Field(string placeholder = "", float width = 1000, int maxLength = 0) =>
        new FramedField(placeholder) { MaxLength = maxLength }.Sized(width - 2 * FramedField.Margin, 140);

    /// <summary>Most handlers play their own sound; a press whose handler stays silent gets the standard click.</summary>
    [Registers]
    static void ClickForSilentHandlers()
    {
        var heard = audio_controll.EffectsPlayed;
        Stage.FrameEnded += () => heard = audio_controll.EffectsPlayed;
        Engine.Button.Tapped += button =>
        {
            if (button.Reacts && heard == audio_controll.EffectsPlayed)
                audio_controll.btn_1();
        };
    }
}
