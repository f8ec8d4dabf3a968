using Lumenara.Game.Shops;

namespace Lumenara.Game.Events;

/// <summary>What a day of the calendar or a tile of the turntable pays.</summary>
public enum EventReward
{
    Money,
    Gems,
    Hair,
    Emeralds,
    Apples,
    Trainee,
}

/// <summary>A reward and how much of it.</summary>
public sealed record EventPrize(EventReward Reward, long Amount = 1)
{
    /// <summary>The best trainees of the events, the boys first.</summary>
    public const int FirstTrainee = 110,
        LastTrainee = 129;

    /// <summary>Pays it at once. The trainee's caller checks the roster first. Gives the hair it drew.</summary>
    public GrantedItem? Pay()
    {
        switch (Reward)
        {
            case EventReward.Money:
                Wallet.Earn(Currency.Money, Amount);
                break;
            case EventReward.Gems:
                Wallet.Earn(Currency.Gems, Amount);
                break;
            case EventReward.Emeralds:
                Wallet.Earn(Currency.Emeralds, Amount);
                break;
            case EventReward.Apples:
                Wallet.Earn(Currency.Apples, Amount);
                break;
            case EventReward.Hair:
                return Wardrobe.Grant(DrawBands.Roll(Catalogue.Hair, HairSex(Groups.Current.Sex)));
            case EventReward.Trainee:
                gacha_controll.Grant(Rng.Between(FirstTrainee, LastTrainee), TraineeGrant.Gift);
                break;
        }
        return null;
    }

    /// <summary>A boys' or girls' group draws its own; any other group, mixed or of an unknown letter, either by coin.</summary>
    public static string HairSex(string groupSex) =>
        groupSex is Sexes.Male or Sexes.Female ? groupSex
        : Rng.Chance(0.5f) ? Sexes.Female
        : Sexes.Male;
}
