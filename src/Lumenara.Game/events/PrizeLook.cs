namespace Lumenara.Game.Events;

/// <summary>How an event's prize is pictured and said, on its card and in the reward message.</summary>
public static class PrizeLook
{
    const long Myriad = 10_000;

    public static Sprite? Icon(EventPrize prize) =>
        prize.Reward switch
        {
            EventReward.Money => Icons.Money,
            EventReward.Gems => Icons.Gem,
            EventReward.Hair => Icons.Hair,
            EventReward.Emeralds => Icons.Emerald,
            EventReward.Apples => Icons.Apple,
            _ => Icons.Person,
        };

    /// <summary>
    /// What the reward message says was paid. The calendar and the wheel name gems as sapphires, and in Chinese
    /// money as coins in myriads ("500万金币"); other languages write money as the rest of the game does.
    /// </summary>
    public static string Notice(EventPrize prize, bool onTheWheel) =>
        prize.Reward switch
        {
            EventReward.Money when Language.IsChinese => string.Format(
                Data.Text.Of(Screens.Events.PrizeCoins),
                prize.Amount / Myriad
            ),
            EventReward.Gems => string.Format(Data.Text.Of(Screens.Events.PrizeGems), prize.Amount),
            EventReward.Trainee when onTheWheel => Data.Text.Of(Screens.Events.PrizeRandomTrainee),
            _ => Text(prize),
        };

    public static string Text(EventPrize prize) =>
        prize.Reward switch
        {
            EventReward.Money => Amounts.Money(prize.Amount),
            EventReward.Gems => prize.Amount + Data.Text.Row(Rows.GemsEarned),
            EventReward.Hair => Data.Text.Row(Rows.RandomHair),
            EventReward.Emeralds => prize.Amount + Data.Text.Row(Rows.EmeraldsEarned),
            EventReward.Apples => prize.Amount + Data.Text.Row(Rows.Apples),
            _ => Data.Text.Row(Rows.ATrainee),
        };
}
