using Lumenara.Game.App;
using Lumenara.Game.Main;

namespace Lumenara.Game.Questing;

// The special quests' page: the company-level quest and the package that follows it.
public sealed partial class QUEST
{
    Label QuestStatu_text = null!,
        QuestPro_text = null!;
    Bar Bar = null!;
    KitButton QuestList_btn = null!,
        QuestAll_btn = null!;

    Node SpecialPanel()
    {
        QuestStatu_text = Kit.Small("", 300);
        QuestPro_text = Kit.Small("", 500);
        Bar = Kit.Bar(Palette.Orange, 760, 56);
        QuestList_btn = Kit.PrimaryButton(Text.Of(Screens.Quests.Get), ClickBtnToShare, 320, 150);
        QuestAll_btn = Kit.PrimaryButton(Text.Of(Screens.Quests.ClaimAll), GetAllBtn, 620, 170);
        var quest = Kit.Card(RowWidth, 420)
            .Named("special_quest")
            .With(
                Kit.Heading(Text.Of(Screens.Quests.Special), Palette.Sun, 480).At(-470, 150),
                Kit.Portrait(200, 200, Palette.Sky).At(-600, -50).With(Kit.Icon(Icons.Building, 150)),
                Kit.Body(Text.Of(Screens.Quests.LevelQuest), 700).LeftAt(-460, 20),
                Bar.At(-110, -80),
                QuestPro_text.LeftAt(-460, -160),
                Kit.Icon(Icons.Apple, 90).At(400, 60),
                Kit.Name($"{SpecialQuests.QuestApples}", 160).LeftAt(450, 60),
                QuestStatu_text.At(560, 150),
                QuestList_btn.Named("QuestList_btn").At(560, -80)
            );
        var package = Kit.Panel(RowWidth, 1100, Palette.Butter)
            .Named("package")
            .With(
                Kit.Body(Text.Of(Screens.Quests.PackageTitle), 1380).At(0, 450),
                PackageLine(1, Text.Of(Screens.Quests.Package1), Icons.Dress, 280),
                PackageLine(2, Text.Of(Screens.Quests.Package2), Icons.Gem, 110),
                PackageLine(3, Text.Of(Screens.Quests.Package3), Icons.Apple, -60),
                QuestAll_btn.Named("QuestAll_btn").At(0, -330)
            );
        return new Node("Special_P").With(quest.At(0, 470), package.At(0, -420));
    }

    static Node PackageLine(int number, string text, Sprite icon, float y) =>
        new Node($"reward_{number}").With(
            Kit.Tag($"{Text.Of(Screens.Quests.Reward)}{number}", Palette.Lilac, 260).At(-560, y),
            Kit.Icon(icon, 110).At(-350, y),
            Kit.Body(text, 980).LeftAt(-270, y)
        );

    void SetSpecialData()
    {
        var paid = SpecialQuests.QuestPaid;
        Bar.Value = paid ? 1 : Math.Clamp(Company.Level / (float)SpecialQuests.LevelNeeded, 0, 1);
        Bar.Text = $"LV{Math.Min(Company.Level, SpecialQuests.LevelNeeded)}/{SpecialQuests.LevelNeeded}";
        QuestPro_text.Text = $"{Text.Of(Screens.Quests.Progress)}:{(paid ? 1 : 0)}/1";
        QuestList_btn.Interactable = SpecialQuests.CanClaimQuest;
        QuestList_btn.Caption = Text.Of(
            paid ? Screens.Quests.Claimed
            : SpecialQuests.CanClaimQuest ? Screens.Quests.Get
            : Screens.Quests.NotDone
        );
        QuestStatu_text.Text = paid ? Text.Row(Rows.Done) : "";
        QuestAll_btn.Interactable = SpecialQuests.CanClaimPackage;
        QuestAll_btn.Caption = Text.Of(SpecialQuests.PackageTaken ? Screens.Quests.Claimed : Screens.Quests.ClaimAll);
    }
}
