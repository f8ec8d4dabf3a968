/*
 * Draws a trainee's sheet: portrait, rank, facts, abilities, concepts, the action buttons and the
 * survival-show record. Build makes just the empty window, as the trainee is assigned after it;
 * OnStart then calls SetData for the contents and SetSpecialIdol_Btn for the parts that depend on
 * the special mark.
 */
using Lumenara.Game.App;
using Lumenara.Game.Management;
using Lumenara.Game.Places;
using Lumenara.Game.Storyline;

namespace Lumenara.Game.Talent;

public sealed partial class Trainee_window
{
    Window window = null!;
    KitButton SpecialBtn = null!;
    Node Heart_Img = null!;

    [Template("Prefab/MANAGE/Trainee_window")]
    Node Build() => window = Kit.Window(Text.Row(Rows.Profile), CloseWin, 1740, 2140, y: 360);

    void SetData()
    {
        // A trainee held by the survival show can't be marked, expelled or transferred from here:
        // the same flag disables the three buttons.
        var locked = SurvivalShow.Holds(Trainee);
        window.With(
            Kit.RankFrame(Trainee.Rank.Name, 440, 530).At(-580, 985).With(Figure.Idol(Trainee.Number).At(0, -16)),
            Kit.GradeBadge(Trainee.Rank.Name, 170).At(-750, 1200),
            Heart_Img = Kit.Icon(Icons.Heart, 150).Named("Heart_Img").At(-400, 1200).Pulsing(0.12f),
            // The heart that the tutorial asks the player to tap, the same as marks the special trainee's portrait.
            SpecialBtn = Kit.Button("", Btn_SpecialIdol, Palette.Pink, 440, 140)
                .WithIcon(Icons.Heart)
                .Disabled(locked)
                .At(-580, 618),
            StatSheet.Facts(Trainee, Trainee.ShownFans, 1100, 34).At(245, 900),
            new Grid(3, 18).At(0, 290).With(StatSheet.Abilities(Trainee.Get, 524, 180)),
            new Grid(2, 18).At(-220, -186).With(StatSheet.Concepts(Trainee.Get, 574, 170)),
            Kit.Button(Text.Row(Rows.Expel), Expulsion_Notice, Palette.Cherry, 400).Disabled(locked).At(600, -92),
            Kit.Button(Text.Row(Rows.Transfer), PlusAbilityBtn, Palette.Sun, 400).Disabled(locked).At(600, -270),
            Kit.Card(1608, 200, Palette.Lilac)
                .At(0, -510)
                .With(
                    Kit.Icon(Icons.Tv, 140).At(-700, 0),
                    Kit.Small(Text.Row(Rows.Career), 500).LeftAt(-600, 40),
                    Kit.Body(Text.Row(Rows.SurvivalShow), 500).LeftAt(-600, -36),
                    Kit.Paragraph(SetPdu(), 800, 160, 54).At(360, 0)
                )
        );
    }

    /// <summary>
    /// Kept apart from SetData so that a tap on the button can refresh the heart, colour and
    /// caption without adding the whole sheet to the window again.
    /// </summary>
    void SetSpecialIdol_Btn()
    {
        Heart_Img.Active = IsSpecial;
        SpecialBtn.Color = IsSpecial ? Palette.Violet : Palette.Pink;
        SpecialBtn.Caption = $"{Text.Row(Rows.Special)} {Text.Row(IsSpecial ? Rows.Unmark : Rows.Mark)}";
    }

    /// <summary>The trainee's survival-show record.</summary>
    string SetPdu()
    {
        List<string> lines = [];
        // The pattern fails on null, so a trainee without a past result adds no line.
        if (SurvivalShow.BestResult(Trainee) is var (season, rank))
            lines.Add(Text.Of(Screens.Roster.ShowResult, season, rank, Text.Row(Rows.PlaceSuffix)));
        // This can follow a past result, giving two lines: the best one so far and the season now
        // running. The "no result" row appears when neither applies.
        if (SurvivalShow.Contestant == Trainee)
            lines.Add(Text.Of(Screens.Roster.ShowRunning, SurvivalShow.Season, Text.Row(Rows.TakingPart)));
        return lines.Count == 0 ? Text.Row(Rows.NoResult) : string.Join('\n', lines);
    }
}
