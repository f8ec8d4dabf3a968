namespace Lumenara.Game.Main;

/// <summary>
/// The sponsor's story: a phone call, the brand's talk with the line of the group's fan band, the signing, and six
/// months later the renewal. A signing or renewal shows the members posing for the brand, most fans first, under
/// camera flashes.
/// </summary>
public sealed partial class molvan_contect : Screen
{
    const float CallSeconds = 23;
    const float FlashEvery = 0.1f;

    static readonly string[] CallLines =
    [
        Screens.Main.SponsorCall0,
        Screens.Main.SponsorCall1,
        Screens.Main.SponsorCall2,
        Screens.Main.SponsorCall3,
        Screens.Main.SponsorCall4,
        Screens.Main.SponsorCall5,
        Screens.Main.SponsorCall6,
        Screens.Main.SponsorCall7,
    ];

    static readonly string[] BandLines =
    [
        Screens.Main.SponsorBand0,
        Screens.Main.SponsorBand1,
        Screens.Main.SponsorBand2,
        Screens.Main.SponsorBand3,
        Screens.Main.SponsorBand4,
        Screens.Main.SponsorBand5,
        Screens.Main.SponsorBand6,
        Screens.Main.SponsorBand7,
    ];

    /// <summary>A signing or renewal pays once an opening; afterwards only the result is shown.</summary>
    bool paid;

    /// <summary>The sponsor's icon on the main screen opens it once the tutorial is over, while the icon stands.</summary>
    public static void Open()
    {
        if (Tutorial_controll.Finished && Sponsor.IconShown && !Stage.Exists<molvan_contect>())
            Windows.Open<molvan_contect>();
    }

    // The story holds its place until it is closed with its own button.
    public override void OnBack() { }

    protected override void OnStart()
    {
        ShowOnly(Next[0]);
        switch (Sponsor.State)
        {
            case SponsorState.NotMet:
                ShowScreen(0);
                After(CallSeconds, second_21);
                // The lines come one by one through the call.
                for (var i = 0; i < introLines.Length; i++)
                {
                    var line = introLines[i];
                    line.Active = false;
                    After(i * CallSeconds / (introLines.Length + 1), () => line.Active = true);
                }
                break;
            case SponsorState.CallSkipped:
                Greet();
                break;
            default:
                ShowScreen(2);
                ShowRenewal(Screens.Main.SponsorRenewal);
                break;
        }
    }

    /// <summary>The call ends by itself: the talk begins, though nothing is saved until the skip or the signing.</summary>
    public void second_21() => Greet();

    public void btn_skip()
    {
        Cancel(second_21);
        Sponsor.SkipCall();
        Greet();
    }

    void Greet()
    {
        ShowScreen(1);
        contract_text.Text = Text.Of(Screens.Main.SponsorGreeting);
    }

    /// <summary>The brand's line of the group's band, which the group's stored fan average chooses.</summary>
    public void btn_0()
    {
        var group = Groups.Current;
        contract_text.Text = Text.Of(BandLines[Sponsor.Band(Sponsor.StoredFanAverage(group))], group.Name);
        ShowOnly(Next[1]);
    }

    public void btn_1()
    {
        contract_text.Text = Text.Of(Screens.Main.SponsorDownPayment);
        ShowOnly(Next[2]);
    }

    /// <summary>Signs: 50 gems and the photo shoot.</summary>
    public void btn_2()
    {
        if (paid || !Sponsor.Sign())
            return;
        Settle();
    }

    public void notifi2_first() => ShowRenewal(Screens.Main.SponsorRenewal2);

    public void notifi2_btn_0()
    {
        notice_2.Text = Text.Of(Screens.Main.SponsorRenewalPayment);
        (noti2_btn_0.Active, noti2_btn_1.Active) = (false, true);
    }

    /// <summary>Renews: 50 gems and the photo shoot with the members of today.</summary>
    public void notifi2_btn_1()
    {
        if (paid || !Sponsor.Renew())
            return;
        Settle();
    }

    public void btn_exit()
    {
        audio_controll.btn_1();
        Close();
    }

    void ShowRenewal(string line)
    {
        notice_2.Text = Text.Of(line);
        (noti2_btn_0.Active, noti2_btn_1.Active) = (true, false);
    }

    void Settle()
    {
        paid = true;
        audio_controll.cha_ching();
        Templates.Spawn("Prefab/gem_ani", Node).At(-235, -235);
        contrat_img();
    }

    /// <summary>The photo shoot: the members by fans, the flashes, and the caption.</summary>
    void contrat_img()
    {
        ShowScreen(3);
        var group = Groups.Current;
        idol_spwan(FindBestIdols(group));
        last_Text.Text = Text.Of(Screens.Main.SponsorCaption, group.Name);
        Every(0, FlashEvery, get_flash);
    }

    /// <summary>Most fans first; members with equal fans keep their order in the group.</summary>
    public static IReadOnlyList<Idol> FindBestIdols(Group group) =>
        [.. group.Members.OrderByDescending(member => member.Fans)];

    void get_flash() =>
        Templates
            .Spawn("Prefab/flash_effect", contract_panel)
            .At(Rng.Jitter(-FlashArea.X, FlashArea.X), Rng.Jitter(FlashLow, FlashHigh));

    void ShowScreen(int index)
    {
        for (var i = 0; i < screen_molvan.Length; i++)
            screen_molvan[i].Active = i == index;
    }

    void ShowOnly(Node next)
    {
        foreach (var button in Next)
            button.Active = button == next;
    }
}
