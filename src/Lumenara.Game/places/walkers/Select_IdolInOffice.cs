using Lumenara.Game.Main;
using Lumenara.Game.Storyline;
using Lumenara.Game.Talent;

namespace Lumenara.Game.Places;

/// <summary>An idol's figure in a place: she recovers HP, improves by herself, and is picked with a tap.</summary>
public sealed partial class Select_IdolInOffice : Controller
{
    const float TiredShare = 0.3f;

    /// <summary>The room left between a picked idol's name and a label that it slides past.</summary>
    const float SignGap = 16;

    public Idol Idol { get; private set; } = new(0);

    /// <summary>The trainee who joins the group's figures as the special idol.</summary>
    public bool IsSpecial { get; private set; }

    /// <summary>Wears the arrow and the name of the picked idol.</summary>
    public bool IsMarked
    {
        set => marks.Active = value;
    }

    public void SelectBtn()
    {
        audio_controll.btn_1();
        if (Tutorial.Blocks(TutorialStepId.Practice, TutorialStepId.SelectIdolForDrink))
            return;
        Tutorial.AdvanceAt(TutorialStepId.SelectIdolForDrink);
        Select();
    }

    /// <summary>Reads the look and the HP again.</summary>
    public void Refresh()
    {
        figure.Dress(Look.Of(Idol.Number));
        HPSetting();
    }

    /// <summary>After HP was spent or gained: redraws the bar and starts the wait for the next recovery anew.</summary>
    public void SettingHPrefs()
    {
        HPSetting();
        Cancel(PlusHP);
        After(Idol.RestSeconds, PlusHP);
    }

    /// <param name="gain">None when she was filled up.</param>
    public void ShowDrink(int? gain)
    {
        SettingHPrefs();
        Float(gain is { } hp ? Marker.Hp(hp) : Marker.FullHp);
    }

    internal void Show(Idol idol, bool special) => (Idol, IsSpecial) = (idol, special);

    protected override void OnStart()
    {
        Me_button.HeldChanged += held => Walk.Held = held;
        Refresh();
        SettingHPrefs();
        AutoPlusABInvoke();
        SNS();
    }

    protected override void OnFrame()
    {
        if (marks.Active)
            KeepNameClear();
    }

    /// <summary>
    /// At the back of the lobby her name would lie on the room's label, so it slides right, past the label, which every
    /// room has at its left. Her arrow stays over her head.
    /// </summary>
    void KeepNameClear()
    {
        if (Walk.Scene is not { } place)
            return;
        var scale = Name_t.CanvasScale;
        var half = Name_t.TextSize * new Vector2(MathF.Abs(scale.X), MathF.Abs(scale.Y)) / 2 + new Vector2(SignGap);
        var home = marks.ToCanvas(NameSpot);
        var slide = 0f;
        foreach (var sign in place.Signs)
        {
            var box = sign.CanvasBounds;
            var covers =
                sign.IsShown
                && MathF.Abs(home.Y - box.MidY) < half.Y + box.Height / 2
                && home.X - half.X < box.Right
                && home.X + half.X > box.Left;
            if (covers)
                slide = MathF.Max(slide, box.Right - (home.X - half.X));
        }
        Name_t.X = slide / MathF.Abs(marks.CanvasScale.X);
    }

    /// <summary>The least size of the picked idol's name on the screen, a little above the readable 48.</summary>
    const float NameLetters = 50;

    void Select()
    {
        var place = Walk.Scene;
        place?.HideMarks();
        Name_t.Text = Idol.StageName;
        // However small the place draws her, her name reads.
        Name_t.Scale = Vector2.One;
        var seen = Name_t.LetterSize * MathF.Abs(Name_t.CanvasScale.Y);
        if (seen is > 0 and < NameLetters)
            Name_t.Scaled(NameLetters / seen);
        IsMarked = true;
        Main_controll.SelectHPIdol_N = Idol;
        Main_controll.Live?.SetFalseHPBtn();
        if (place?.Node.Get<CAFETERIA>() is { } cafeteria)
            cafeteria.NowBufetIdol = this;
        else if (Tutorial.Running || Idol.Hp < Idol.MaxHp)
            Main_controll.Live?.SetHPBtn();
        place?.Node.Get<training_controll>()?.SetOfficeBtns(Idol);
        place?.Node.Get<IDOLHOME>()?.Pick(this);

        // Being picked interrupts her: the posts stop until the figure is built again.
        CancelAll();
        SettingHPrefs();
        After(PauseAfterPick, AutoPlusABInvoke);
    }

    void HPSetting()
    {
        var tired = Idol.Hp < TiredShare * Idol.MaxHp;
        HpBar_Img.Value = Idol.MaxHp > 0 ? Idol.Hp / Idol.MaxHp : 0;
        HpBar_Img.Color = IsSpecial ? (tired ? Palette.Pink : Palette.Sky) : (tired ? Palette.Cherry : Palette.Leaf);
    }

    void PlusHP()
    {
        if (Idol.Rest() is { } gain)
        {
            Float(Marker.Hp(gain));
            Main_controll.Live?.SetImgHPBtn();
        }
        SettingHPrefs();
    }

    void Float(Marker marker)
    {
        if (Node.IsShown)
            PlusTrainPoint.Show(Node, MarkerSpot, marker).Node.Scaled(1.3f);
    }
}
