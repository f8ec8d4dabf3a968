using Lumenara.Game.Dressing;
using Lumenara.Game.Management;

namespace Lumenara.Game.Questing;

public sealed partial class QUEST
{
    const float RowWidth = 1500;
    const float RowHeight = 230;

    // The reward's amount stands right of its gem; a word starts where the gem would be, and ends before the button.
    // Both stand beside the bar, so that the quest's name has the whole width up to the button, which the longer
    // languages need.
    const float RewardY = -40;
    const float MoneyLeft = 350;
    const float MoneyWidth = 110;
    const float WordLeft = 270;
    const float WordWidth = 190;

    /// <summary>The parts of one quest row, total or daily.</summary>
    sealed record QuestRow(Label Info, Bar Bar, Node Gem, Label Money, KitButton Button);

    Tabs tabs = null!,
        eventTabs = null!;
    Node[] eventPages = null!;
    Image Bingo_Notice = null!;
    Node[] panels = null!;
    Image Tq_Notice = null!,
        Dq_Notice = null!,
        Rq_Notice = null!,
        Event_Notice = null!,
        SPQuest_Notice = null!;

    QuestRow Tq_main = null!;
    readonly QuestRow[] Tq_rows = new QuestRow[11];
    QuestRow Dq_main = null!;
    readonly QuestRow[] Dq_rows = new QuestRow[6];
    Pill Dq_Timelimit = null!;
    Label Dq_Timelimit_t = null!;

    [Template("Prefab/QUEST")]
    Node Build()
    {
        var window = Kit.Window(Text.Row(Rows.QuestsTab), ExitBtn);
        tabs = Kit.FittedTabs(
            1560,
            (Text.Row(Rows.TotalQuests), TotalQuest_Btn),
            (Text.Row(Rows.DailyQuests), DailyQuest_Btn),
            (Text.Row(Rows.TraineeBook), TraineeBook_Btn),
            (Text.Of(Screens.Quests.Event), BinggoClick_Btn)
        );
        Tq_Notice = tabs[0].AddRedDot(false).Named("Tq_Notice");
        Dq_Notice = tabs[1].AddRedDot(false).Named("Dq_Notice");
        Rq_Notice = tabs[2].AddRedDot(false).Named("Rq_Notice");
        Event_Notice = tabs[3].AddRedDot(false).Named("Event_Notice");
        panels = [TotalPanel(), DailyPanel(), BookPanel(), EventPanel()];
        return window.With([tabs.Named("tabs").At(0, 1015), .. panels]);
    }

    /// <summary>The event tab: the bingo card and the special quests, each on its own page.</summary>
    Node EventPanel()
    {
        eventTabs = Kit.Tabs(
            900,
            (Text.Of(Screens.Quests.Bingo), BinggoClick_Btn),
            (Text.Of(Screens.Quests.Special), SpecialQuest_Btn)
        );
        Bingo_Notice = eventTabs[0].AddRedDot(false).Named("Bingo_Notice");
        SPQuest_Notice = eventTabs[1].AddRedDot(false).Named("SPQuest_Notice");
        eventPages = [BingoPage(), SpecialPanel()];
        eventPages[1].Active = false;
        return new Node("Event_P").With([eventTabs.Named("event_tabs").At(0, 845), .. eventPages]);
    }

    // ---- rows

    static QuestRow Row(Sprite icon, Action claim, string name, out Node card)
    {
        var info = Kit.Body("", 940).Named("info");
        var bar = Kit.Bar(Palette.Turquoise, 760, 56).Named("bar");
        var money = Kit.Small("", MoneyWidth).Named("money");
        var gem = Kit.Icon(Icons.Gem, 70).At(310, RewardY);
        var button = Kit.PrimaryButton(Text.Of(Screens.Quests.Get), claim, 260, 140).Named(name);
        card = Kit.Card(RowWidth, RowHeight)
            .With(
                Kit.Portrait(170, 170, Palette.Sky).At(-620, 0).With(Kit.Icon(icon, 130)),
                info.LeftAt(-500, 50),
                bar.At(-120, -40),
                gem,
                money.LeftAt(MoneyLeft, RewardY),
                button.At(600, 0)
            );
        return new QuestRow(info, bar, gem, money, button);
    }

    static Node MainCard(Sprite icon, Action claim, string name, string title, out QuestRow row)
    {
        var main = Row(icon, claim, name, out var card);
        row = main;
        // The daily card's heading says how to unlock it, which runs long in Spanish.
        return Kit.Panel(1560, 380, Palette.Butter)
            .With(Kit.Heading(title, Palette.Sun, 1140).At(-190, 130), card.At(0, -50));
    }

    // A count with its word, as the total and the daily tabs head their main rows. A word row that other screens put
    // before a bracket ends in a blank of its own ("Watch ads (3/20)"), and one that runs inside a sentence elsewhere
    // starts in small letters ("Aurora 2nd concert"): here it heads its line.
    static string Count(string label, float target) =>
        $"{Capitalised(label.TrimEnd())} : {Text.Times(long.CreateSaturating(MathF.Round(target)), Rows.QuestCountWord)}";

    static string Capitalised(string label) =>
        label.Length > 0 && char.IsLower(label[0]) ? char.ToUpperInvariant(label[0]) + label[1..] : label;
}
