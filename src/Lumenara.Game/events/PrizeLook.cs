namespace Lumenara.Game.Events;

/// <summary>How an event's prize is pictured and said, on its card and in the reward message.</summary>
public static class PrizeLook
{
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
