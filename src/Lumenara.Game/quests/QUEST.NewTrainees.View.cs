using Lumenara.Game.App;
using Lumenara.Game.Dressing;
using Lumenara.Game.Main;

namespace Lumenara.Game.Questing;

// The book's new-trainee list by grade: a card for each trainee, and the gems of those who joined.
public sealed partial class QUEST
{
    /// <summary>The portrait of the book: the master list's trainee hair and outfit, drawn by the paper doll.</summary>
    static Look PortraitOf(CastingEntry entry) => Look.Basic(entry.Hair, entry.Clothes);

    Node NewTraineePage(string letter)
    {
        var entries = NewTrainees.Of(letter);
        var list = Kit.LazyList(1608, 1580, 280, 400, 20).Named("new_trainees");
        list.Show(entries, NewTraineeCell);
        return list.At(0, -370);
    }

    Node NewTraineeCell(CastingEntry entry)
    {
        var state = NewTrainees.State(entry.Number);
        var claimed = state == NewTrainees.Claimed;
        // The name that the roster shows, in the player's language.
        var name = claimed ? new Idol(entry.Number).Name : Text.Of(Screens.Quests.Unknown);
        var cell = new Node($"trainee_{entry.Number}").Sized(280, 400);
        cell.With(
            // The list scrolls past many of these: each card, with its shadow, portrait and name, is drawn as one
            // picture, not as layers that each fill the card again.
            new Baked()
                .Sized(280, 400)
                .With(
                    Kit.Card(280, 400),
                    Kit.Portrait(250, 270, claimed ? Palette.Rose : Palette.Lilac)
                        .At(0, 50)
                        .With(Unmet(new Figure(PortraitOf(entry)).Still().Scaled(0.55f).At(0, -10), claimed, 250, 270)),
                    // A long name ("เหยา เหยียนซี") takes a second line between its words rather than shrink below
                    // the readable size.
                    Kit.Small(name, 260).MarkedNameBelowReadable(110).At(0, -145)
                )
        );
        if (state == NewTrainees.Joined)
            cell.Add(
                Kit.PriceButton(
                        Icons.Gem,
                        $"{NewTrainees.Gems(entry.Number)}",
                        () => ClaimTrainee(entry.Number),
                        220,
                        100
                    )
                    .Named("Gem")
                    .At(0, -60)
                    .Pulsing(0.05f)
            );
        return cell;
    }

    void ClaimTrainee(int character)
    {
        var gems = NewTrainees.Claim(character);
        Announce(gems > 0, audio_controll.cha_ching, $"{gems}{Text.Of(Screens.Quests.GemsWord)}");
    }
}
