/*
 * Pays a present of gems as its card starts and shows the amount. OnStart picks one source by
 * precedence, and each source pays through Pay, which credits the wallet and fills both labels.
 * Closing pays nothing more; it refreshes the notices and quits the tutorial.
 */
using Lumenara.Game.Main;
using Lumenara.Game.Storyline;

namespace Lumenara.Game.Shops;

/// <summary>A present of gems, paid as the card opens: the tutorial's last, the one for old quests, or the golden bird's.</summary>
public sealed class ResultCard_LuckyBox : Screen
{
    bool fromBird;
    Label Text_Gem = null!;
    Label content_text = null!;

    /// <summary>The golden bird's gem prize.</summary>
    public static void OpenPrize() => Windows.Open<ResultCard_LuckyBox>(prepare: card => card.fromBird = true);

    public void ExitBtn()
    {
        audio_controll.btn_1();
        Close();
        Notices.Refresh();
        Tutorial.Quit();
    }

    public override void OnBack() => ExitBtn();

    protected override void OnStart()
    {
        audio_controll.yeah();
        // Only the first case that holds pays: a bird's prize opened while the tutorial runs gives
        // TutorialGems and draws no random amount. When none holds, nothing is credited and both
        // labels stay empty.
        if (Tutorial.Running)
            Pay(LuckyPresent.TutorialGems);
        else if (QuestBalance.IsOpen)
            QuestBalanceReward();
        else if (fromBird)
            Pay(LuckyPresent.Gems(Rng.Between(0, 99), Rng.Between));
    }

    void QuestBalanceReward()
    {
        // Pay overwrites content_text, so the line about owed rewards can be put in front only
        // after it has run.
        Pay(QuestBalance.Claim());
        content_text.Text = $"{Text.Row(Rows.OwedQuestRewards)} \n{content_text.Text}";
    }

    void Pay(int gems)
    {
        Wallet.Earn(Currency.Gems, gems);
        MoneyBar.PlayEffect(Currency.Gems);
        Text_Gem.Text = Numbers.Grouped(gems);
        content_text.Text = $"{Text.Row(Rows.Received)} {Text_Gem.Text}{Text.Row(Rows.Gems)}";
    }

    [Template("Prefab/LuckyResultCard")]
    Node Build() =>
        Kit.Window(Text.Row(Rows.GotGems).Trim(), ExitBtn, 1500, 1560)
            .Framed(Palette.Sun)
            .With(
                Effects.Halo(1200).At(0, 130),
                new Image("fancy/gem-present").Named("Image_Gem").At(0, 190).PoppingIn(0.15f).Bobbing(),
                Effects.Twinkles(1200, 900).At(0, 130),
                Text_Gem = Kit.Outlined("", 900, 150).Named("Text_Gem").At(0, -290),
                content_text = Kit.Message("", 220).Named("content_text").At(0, -550)
            );
}
