/*
 * Shows one special quest card above a three-line package. SpecialPanel builds the controls once
 * and keeps them in fields, and SetSpecialData then writes the current state into them, so the
 * panel must be built before the first refresh. The same card serves the company-level quest and,
 * once SpecialQuests.IsChain holds, the chain quests, whose icon and words come from ChainLooks at
 * the same index as SpecialQuests.Chain.
 */
using Lumenara.Game.App;
using Lumenara.Game.Main;
using Lumenara.Game.Management;

namespace Lumenara.Game.Questing;

// The special quests' page: the company-level quest and the package that follows it.
public sealed partial class QUEST
{
    /// <summary>
    /// These controls are null until SpecialPanel assigns them; refreshing the page earlier would
    /// throw.
    /// </summary>
    Label QuestStatu_text = null!,
        QuestPro_text = null!,
        QuestContent_text = null!,
        QuestGift_text = null!;
    Pill Quest_text = null!;
    Image Icon = null!,
        Gift_icon = null!;
    Bar Bar = null!;
    KitButton QuestList_btn = null!,
        QuestAll_btn = null!;

    /// <summary>What each page of the chain shows: its site's icon and what to do there.</summary>
    static readonly (Func<Sprite> Icon, Func<string> Content)[] ChainLooks =
    [
        (() => Icons.Chat, () => Text.Row(Rows.SpecialFollowChat)),
        (() => Icons.Star, () => Text.Of(Screens.Quests.RateUs)),
        (() => Icons.Globe, () => Text.Row(Rows.SpecialFollowMicroblog)),
        (() => Icons.Share, () => Text.Row(Rows.SpecialShareMicroblog)),
        (() => Icons.Phone, () => Text.Row(Rows.SpecialJoinGroup)),
    ];

    /// <summary>
    /// The heading, icon, words and gift are built for the level quest, since SetLevelQuestData
    /// does not set them; SetChainData replaces them.
    /// </summary>
    Node SpecialPanel()
    {
        QuestStatu_text = Kit.Small("", 300);
        QuestPro_text = Kit.Small("", 500);
        // Room for a chain quest's two lines and the hint to stay away, in four lines where a language needs them.
        QuestContent_text = Kit.Paragraph(Text.Of(Screens.Quests.LevelQuest), 780, 250, 48);
        QuestGift_text = Kit.Name($"{SpecialQuests.QuestApples}", 200);
        Quest_text = Kit.Heading(Text.Of(Screens.Quests.Special), Palette.Sun, 480);
        Icon = Kit.Icon(Icons.Building, 150);
        Gift_icon = Kit.Icon(Icons.Apple, 90);
        Bar = Kit.Bar(Palette.Orange, 760, 56);
        QuestList_btn = Kit.PrimaryButton(Text.Of(Screens.Quests.Get), ClickBtnToShare, 320, 150);
        QuestAll_btn = Kit.PrimaryButton(Text.Row(Rows.ClaimGift), GetAllBtn, 620, 170);
        var quest = Kit.Card(RowWidth, 540)
            .Named("special_quest")
            .With(
                Quest_text.Named("Quest_text").At(-470, 212),
                Kit.Portrait(200, 200, Palette.Sky).At(-600, 0).With(Icon.Named("Icon")),
                QuestContent_text.Named("QuestContent_text").LeftAt(-460, 22),
                Bar.At(-110, -140),
                QuestPro_text.Named("QuestPro_text").LeftAt(-460, -215),
                Gift_icon.Named("Gift_icon").At(400, 110),
                QuestGift_text.Named("QuestGift_text").LeftAt(450, 110),
                QuestStatu_text.Named("QuestStatu_text").At(560, 210),
                QuestList_btn.Named("QuestList_btn").At(560, -140)
            );
        var package = Kit.Panel(RowWidth, 1100, Palette.Butter)
            .Named("package")
            .With(
                Kit.Paragraph(Text.Of(Screens.Quests.PackageTitle), 1380, 140, 52).At(0, 440),
                PackageLine(1, Text.Of(Screens.Quests.Package1), Icons.Dress, 280),
                PackageLine(2, Text.Of(Screens.Quests.Package2), Icons.Gem, 110),
                PackageLine(3, Text.Of(Screens.Quests.Package3), Icons.Apple, -60),
                QuestAll_btn.Named("QuestAll_btn").At(0, -330)
            );
        return new Node("Special_P").With(quest.At(0, 410), package.At(0, -480));
    }

    /// <summary>
    /// The tag, icon and text share the height y. The three lines step down by 170: 280, 110, -60.
    /// </summary>
    static Node PackageLine(int number, string text, Sprite icon, float y) =>
        new Node($"reward_{number}").With(
            Kit.Tag(Text.Words(Text.Of(Screens.Quests.Reward), $"{number}"), Palette.Lilac, 260).At(-560, y),
            Kit.Icon(icon, 110).At(-350, y),
            // Two lines where a language needs them, at a readable size.
            Kit.Paragraph(text, 980, 160, 50).LeftAt(-270, y)
        );

    void SetSpecialData()
    {
        if (SpecialQuests.IsChain)
            SetChainData();
        else
            SetLevelQuestData();
        // The button keeps its one word, and greys out once the package is taken.
        QuestAll_btn.Interactable = SpecialQuests.CanClaimPackage;
    }

    /// <summary>
    /// Fills the card from the company's level until the chain takes over.
    /// </summary>
    void SetLevelQuestData()
    {
        var paid = SpecialQuests.QuestPaid;
        // The cast keeps the fraction, as whole-number division would leave the bar empty until
        // the goal. If 10 were needed, level 3 would give 0.3; a paid quest fills the bar whatever
        // the level.
        Bar.Value = paid ? 1 : Math.Clamp(Company.Level / (float)SpecialQuests.LevelNeeded, 0, 1);
        // The level is capped at the goal: with 10 needed, level 12 still reads LV10/10.
        Bar.Text = $"LV{Math.Min(Company.Level, SpecialQuests.LevelNeeded)}/{SpecialQuests.LevelNeeded}";
        QuestPro_text.Text = $"{Text.Of(Screens.Quests.Progress)}:{(paid ? 1 : 0)}/1";
        QuestList_btn.Interactable = SpecialQuests.CanClaimQuest;
        // Paid is tested first, so a finished quest never falls through to the not-done caption.
        QuestList_btn.Caption = Text.Of(
            paid ? Screens.Quests.Finished
            : SpecialQuests.CanClaimQuest ? Screens.Quests.Get
            : Screens.Quests.NotDone
        );
        // The level quest has no state word: its button says it all.
        QuestStatu_text.Active = false;
    }

    /// <summary>One quest of the chain at a time; with all five paid, the last stays on show, done.</summary>
    void SetChainData()
    {
        var count = SpecialQuests.Chain.Length;
        // The position reached and the page on show part ways at the end of the chain. With all
        // five paid, current is 5, which fills the bar as 5/5 but is no valid index, while shown
        // stays at 4 to pick the quest and its look.
        var current = SpecialQuests.Current;
        var shown = SpecialQuests.Shown;
        var quest = SpecialQuests.Chain[shown];
        var (icon, content) = ChainLooks[shown];
        // The look is held as functions and called on each refresh, so the words are looked up now
        // and not fixed when the static table was made.
        var (sprite, words) = (icon(), content());
        // The traditional-Chinese edition follows its own fan page and microblog.
        if (Language.IsTraditional && shown == 0)
            (sprite, words) = (SocialTexts.Icon(PostKind.Face) ?? sprite, "追蹤我們的臉書粉絲專頁");
        else if (Language.IsTraditional && shown == 2)
            (sprite, words) = (SocialTexts.Icon(PostKind.Twi) ?? sprite, "在推特上追蹤我們的帳號");
        // Pages count from 0 and the heading from 1, so index 0 is announced as quest 1.
        Quest_text.Text = Text.Of(Screens.Quests.ChainQuest, shown + 1);
        Icon.Sprite = sprite;
        QuestContent_text.Text = $"{words}\n{Text.Of(Screens.Quests.AwayHint)}";
        Gift_icon.Sprite = Icons.Of(quest.Currency);
        // Money goes through Amounts.Units, while other currencies show the plain number.
        QuestGift_text.Text = quest.Currency == Currency.Money ? Amounts.Units(quest.Amount) : $"{quest.Amount}";
        Bar.Value = current / (float)count;
        Bar.Text = $"{current}/{count}";
        QuestPro_text.Text = $"{Text.Of(Screens.Quests.Progress)}:{current}/{count}";
        // State 0 is still to do, 1 is ready to collect and 2 is finished. StateOf is asked only
        // while current is a valid index; past the end the state is set to 2 here.
        var state = current < count ? SpecialQuests.StateOf(current) : 2;
        // The button stays live in states 0 and 1, because going to the task and collecting its
        // reward both run through ClickBtnToShare.
        QuestList_btn.Interactable = state < 2;
        QuestList_btn.Caption = Text.Of(
            state == 0 ? Screens.Quests.GoDo
            : state == 1 ? Screens.Quests.Get
            : Screens.Quests.Finished
        );
        // SetLevelQuestData hides this label, so it has to be switched on again here.
        QuestStatu_text.Active = true;
        // States 1 and 2 share the done word; the button's caption tells a waiting reward from a
        // finished chain.
        QuestStatu_text.Text = state == 0 ? Text.Of(Screens.Quests.NotDone) : Text.Of(Screens.Quests.DoneState);
        QuestStatu_text.Color = state == 0 ? Palette.Cherry : Palette.Plum;
    }
}
