using Lumenara.Game.App;
using Lumenara.Game.Schedule;

namespace Lumenara.Game.Fandom;

/// <summary>A gift from the fans on the month's result. The card draws it and grants it as it appears.</summary>
public sealed partial class gift_pref : Controller
{
    const int OtherClubs = 3;

    /// <summary>How far a campaign's closing phrase lies behind its deed.</summary>
    const int ClosingOffset = 7;

    /// <summary>What the fans of the most famous groups do in their name. Some phrases end in that name in English.</summary>
    static readonly (int Picture, int DeedRow, bool EndsInName)[] Campaigns =
    [
        (0, 1483, false),
        (1, 1484, false),
        (2, 1486, false),
        (3, 1487, true),
        (5, 1488, true),
        (6, 1489, true),
        (7, 1485, false),
    ];

    protected override void OnStart()
    {
        var gift = FanGifts.Give(FanTier.Crowd(schedule_controll.test_tatal_rank));
        if (gift.Item is { } item)
            Receive(item, gift.Owned);
        else
            Celebrate(Campaigns[gift.Campaign]);
    }

    void Receive(SupportItem item, int owned)
    {
        Show(item.Key, Text.Of(new InterfaceText(item.Concept.Word().ToUpperInvariant())), Palette.Of(item.Concept));
        concept_n_text.Text = $"{owned}";
        (fanclub_name.Text, fan_talk_Text.Text) = (Text.Row(Rows.Fans), item.Message);
        use_text.Text = item.Users + Text.Row(Rows.AtATime);
    }

    void Celebrate((int Picture, int DeedRow, bool EndsInName) campaign)
    {
        Show($"sup_{campaign.Picture}", Text.Of(Screens.Schedule.GiftFan), Palette.Butter);
        (concept_n_text.Text, use_text.Text) = ("+1%", "-");

        var (group, club) = (Groups.Current, Rng.Between(0, OtherClubs));
        var sender = club < OtherClubs ? Text.Row(Rows.FanClubFirst + club) : group.FanClubName;
        var closing = Text.Row(campaign.DeedRow + ClosingOffset);
        // Indonesian and Spanish close as English does, with the name last.
        var nameLast =
            campaign.EndsInName
            && Language.Code
                is Language.English
                    or Language.Portuguese
                    or Language.Thai
                    or Language.Indonesian
                    or Language.Spanish;
        fanclub_name.Text = sender;
        fan_talk_Text.Text =
            $"{group.Name}{Text.Row(Rows.NewsWord)} {sender}{Text.Row(campaign.DeedRow)} "
            + (nameLast ? closing + group.Name : group.Name + closing);
    }
}
