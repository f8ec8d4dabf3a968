/*
 * Builds every stage of the ending in one go and hides the later ones, so that the handlers only
 * switch nodes on and off. The look-back button uncovers the ending panel, whose gem button
 * uncovers the reward dialog; closing that leaves either a lone renew button or the choice to
 * disband. Texts that depend on the rank or the reward are set here, at build time.
 */
namespace Lumenara.Game.Storyline;

public sealed partial class ENDING
{
    Label Content_t = null!;
    Captioned ManagerTalk_t = null!;
    /// <summary>
    /// This button, Finish_btn and DisbandOrNotBtn_obj share one place at the window's footer, so
    /// no more than one of them may be active at a time.
    /// </summary>
    Node Open_EventBtn = null!;
    Node DisbandOrNotBtn_obj = null!;
    Node Finish_btn = null!;
    Node EndingTitle_obj = null!;
    /// <summary>
    /// Stays empty until btn_OpenEnding spawns the picture for the rank into it.
    /// </summary>
    Node ending_box = null!;
    Node GetGem_obj = null!;
    Node Disband_obj = null!;

    /// <summary>The name leads the sentence in the East Asian languages and follows it in the others.</summary>
    string AboutGroup(int row) => Language.CountsInMyriads ? GroupName + Text.Row(row) : Text.Row(row) + GroupName;

    [Template("Prefab/ENDING")]
    Node Build()
    {
        // No close action is passed, and OnBack does nothing, so the player leaves through a
        // button that settles the ending.
        var window = Kit.Window(Text.Row(Rows.EndingTitle), null, 1740, 2200).Framed(Palette.Violet);
        // The greeting is one of RemarkChoices consecutive rows: with 3, FirstGreeting plus 0, 1
        // or 2. Another remark needs its row directly after these.
        return window.With(
            Kit.Portrait(1540, 640, Palette.Lilac).At(0, 590).With(EndingScene.LineUp(group.Members, 1540).At(0, -20)),
            Content_t = Kit.Paragraph(AboutGroup(Rows.Expired), 1500, 300, 72).At(0, 80),
            Figure.Manager().Play(Motions.Talk).Scaled(1.15f).At(-560, -440),
            ManagerTalk_t = Kit.Bubble(Text.Row(Rows.FirstGreeting + Rng.Range(0, RemarkChoices)), 1080, 320, -440)
                .At(210, -320),
            Open_EventBtn = Kit.PrimaryButton(Text.Row(Rows.LookBack), btn_OpenEnding, 900).At(0, window.FooterY),
            Finish_btn = Kit.PrimaryButton(Text.Row(Rows.Renew), Finish_Btn).At(0, window.FooterY).Hidden(),
            DisbandOrNotBtn_obj = new Node()
                .At(0, window.FooterY)
                .Hidden()
                .With(
                    Kit.DangerButton(Text.Row(Rows.GroupDisbanded), Btn_OpenDisband).At(-380, 0),
                    Kit.PrimaryButton(Text.Row(Rows.Renew), Not_Disband).At(380, 0)
                ),
            EndingTitle_obj = EndingPanel().Hidden(),
            GetGem_obj = RewardPanel().Hidden(),
            Disband_obj = Kit.Dialog(
                    Text.Row(Rows.DisbandGroup),
                    AboutGroup(Rows.AboutToDisband),
                    Kit.DangerButton(Text.Row(Rows.Agree), Disband_btn),
                    Kit.SecondaryButton(Text.Row(Rows.Dismiss), Btn_CloseDisband)
                )
                .Hidden()
        );
    }

    /// <summary>
    /// The mask and the plate that frames it share size and position, so change them together.
    /// Rank_i picks the badge, the name and the story alike: rank 5 reads the text
    /// "ending.story.5".
    /// </summary>
    Node EndingPanel()
    {
        var window = Kit.Window(Text.Row(Rows.Ending), null, 1800, 2500).Framed(Palette.Sun);
        return window.With(
            ending_box = new Mask(40).Named("ending_box").Sized(1600, 1200).At(0, 450),
            new Plate(Palette.Clear, 40, 8).Sized(1600, 1200).At(0, 450),
            Kit.GradeBadge(Group.TitleGrade(Rank_i), 260).At(-660, -330).Pulsing(),
            Kit.Paragraph(Group.TitleName(Rank_i), 1260, 260, 100).Colored(Palette.Berry).At(130, -330),
            Kit.Paragraph(Text.Of($"ending.story.{Rank_i}"), 1540, 380, 62).At(0, -700),
            Kit.PriceButton(Currency.Gems, GetAlone, Btn_GetReward, 620, 180).At(0, window.FooterY)
        );
    }

    /// <summary>
    /// Only announces the gems; Settle adds them to the wallet when the player renews or disbands.
    /// </summary>
    Node RewardPanel() =>
        Kit.Dialog(
            Text.Row(Rows.EndingReward),
            new Node()
                .Sized(1300, 820)
                .With(
                    Effects.Halo(620).At(0, 160),
                    Kit.Icon(Icons.Gem, 340).At(0, 160).Bobbing(),
                    Kit.Body($"{Text.Row(Rows.Received)} {GetAlone}", 1200, 96).At(0, -140),
                    Kit.Paragraph(Text.Row(Rows.Thanks), 1300, 170).At(0, -320)
                ),
            Kit.PrimaryButton(Text.Row(Rows.Agree), ExitGetgem_btn)
        );
}
