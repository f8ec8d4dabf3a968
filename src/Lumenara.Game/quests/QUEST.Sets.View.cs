/*
 * Builds one card per collection set: its title, its members' portraits and a gem button. SetsPage
 * pairs each set with its handler by Index, and a tap runs ClaimSet, which claims the set and
 * hands the result to Settle. Titles come from SetTitle, which falls back on the SetRows table.
 */
using Lumenara.Game.App;
using Lumenara.Game.Dressing;
using Lumenara.Game.Main;

namespace Lumenara.Game.Questing;

// The book's sets page: each set's members, met or not yet, and its claim.
public sealed partial class QUEST
{
    static string SetTitle(int set) =>
        set switch
        {
            12 => Text.Of(Interface.ChineseMen),
            5 => Text.Row(Rows.SetGoldenVoices),
            _ => Text.Row(SetRows[set]),
        };

    /// <summary>
    /// The position is the set's index. SetTitle answers 12 before it reaches this table, so the 0
    /// there is not read by it, but it must stay to keep sets 13 to 15 in their places.
    /// </summary>
    static readonly int[] SetRows =
    [
        Rows.SetFirstSteps,
        Rows.SetSchoolBand,
        Rows.SetNeighbours,
        Rows.SetRookies,
        Rows.SetTwinStars,
        Rows.SetGoldenVoices,
        Rows.SetRisingTalents,
        Rows.SetStageQueens,
        Rows.SetSpotlight,
        Rows.SetSweetDreams,
        Rows.SetCityLights,
        Rows.SetDanceCrew,
        0,
        Rows.SetOldFriends,
        Rows.SetMoonlight,
        Rows.SetLegends,
    ];

    Node SetsPage()
    {
        var list = Kit.List(1608, 1750).Named("sets");
        var handlers = SetHandlers;
        foreach (var set in BookSet.All)
            list.Items.Add(SetCard(set, handlers[set.Index]));
        return list.At(0, -285);
    }

    static Node SetCard(BookSet set, Action claim)
    {
        var card = Kit.Card(RowWidth, 490).Named($"set_{set.Index}");
        // A long set name widens its heading rather than shrinking ("Pendatang baru di panggung").
        var heading = Kit.Heading(SetTitle(set.Index), Palette.Lilac, 560).GrownToWords(960);
        // Keeps the left edge at -700 however wide the heading grows: a width of 560 puts its
        // middle at -420, one of 960 at -220.
        card.Add(heading.At(heading.Width / 2 - 700, 175));
        for (var j = 0; j < set.Members.Length; j++)
        {
            var member = set.Members[j];
            var had = BookSet.Had(member);
            // Portraits run from the left at -610, -338, -66 and 206. A fifth would stand at 478,
            // under the claim button, whose left edge is at 400.
            var x = -610 + 272 * j;
            card.Add(
                Kit.Portrait(220, 220, had ? Palette.Rose : Palette.Lilac)
                    .Named($"member_{member}")
                    .At(x, -10)
                    .With(Unmet(Figure.Head(Look.Basic(member)).Scaled(0.8f), had, 220, 220))
            );
            // A long romanised name takes a second line under its portrait.
            var name = had ? new Idol(member).Name : Text.Of(Screens.Quests.Unknown);
            card.Add(Kit.Small(name, 270).SecondLineBelowReadable(104).Colored(Palette.Mauve).At(x, -178));
        }
        var button = Kit.PriceButton(Icons.Gem, $"{BookSet.Gems}", claim, 320, 150).Named($"Quest_Btn_{set.Index}");
        // A set still incomplete shows its gems on a greyed button, a claimable one is live and
        // gets a red dot below, and a claimed one is captioned as done.
        button.Interactable = set.IsClaimable;
        if (set.IsClaimed)
            button.Caption = Text.Row(Rows.Done);
        card.Add(button.At(560, -10));
        if (set.IsClaimable)
            card.Add(Kit.RedDot().At(700, 50));
        return card;
    }

    /// <summary>
    /// Looks the set up by position, while SetsPage chose the handler by set.Index, so BookSet.All
    /// must be ordered by Index.
    /// </summary>
    void ClaimSet(int index) => Settle(BookSet.All[index].Claim(), audio_controll.cha_ching);
}
