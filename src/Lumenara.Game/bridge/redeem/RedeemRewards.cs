using Lumenara.Game.App;
using Lumenara.Game.Main;
using Lumenara.Game.Places;
using Lumenara.Game.Talent;

namespace Lumenara.Game.Bridge;

/// <summary>What each kind of code gives. It grants and refuses; the redeem window says what came of it.</summary>
public static class RedeemRewards
{
    public const string Trainee = "trainee";
    public const string Expulsion = "expulsion";
    public const string CastingList = "castingList";

    public const int PackageGems = 1000;
    public const int PackageFirstItem = 226;
    const int PackageItems = 10;
    const int PackageCopies = 2;
    const int NumbersPerLine = 10;

    static readonly Dictionary<string, Currency> CurrencyRewards = new()
    {
        ["gems"] = Currency.Gems,
        ["money"] = Currency.Money,
        ["pinkGems"] = Currency.PinkGems,
        ["emeralds"] = Currency.Emeralds,
        ["tarvo"] = Currency.MerchandisePoints,
        ["redpack"] = Currency.RedPackets,
    };

    /// <summary>Their amount is the item's number.</summary>
    static readonly Dictionary<string, Catalogue> ItemRewards = new()
    {
        ["hair"] = Catalogue.Hair,
        ["clothes"] = Catalogue.Clo,
        ["specialHair"] = Catalogue.SpHair,
    };

    /// <summary>The rewards that need no amount and cannot fail.</summary>
    static readonly Dictionary<string, Action> PlainRewards = new()
    {
        ["AllMaxP"] = canvas_controll.ChangeTouchAssistant,
        ["allTopics"] = Topics.UnlockAll,
        ["itemPackage"] = GetItemPackage,
        ["appleTree"] = () => AppleTree.BearsApples = true,
        ["speedBuff"] = () => GiveBuffs(Buff.Speed),
        ["autoBuff"] = () => GiveBuffs(Buff.Automation),
        ["profitBuff"] = () => GiveBuffs(Buff.Profit),
        ["hpBuff"] = () => GiveBuffs(Buff.Hp),
        ["noAds"] = () => GiveBuffs(Buff.NoAds),
        ["allBuffs"] = () => GiveBuffs(Buff.Speed, Buff.Automation, Buff.Profit, Buff.Experience),
        ["resetRoomMates"] = ResetRoomMates,
        ["resetSupport"] = RESET_support,
    };

    /// <summary>
    /// They move the online-time quest through its widget on the main screen, so a quest already over is not begun
    /// again; without the widget the code is refused and stays unused.
    /// </summary>
    static readonly Dictionary<string, Action<Events.event_time_quest>> TimeQuestRewards = new()
    {
        ["timeQuestDone"] = quest => quest._chan(),
        ["timeQuestSixth"] = quest => quest._chan_2(),
    };

    /// <summary>Grants a reward; null when it is granted, else why not, and nothing is granted.</summary>
    public static Message? Grant(string type, long amount)
    {
        var number = Saturating.ToInt(amount);
        if (PlainRewards.TryGetValue(type, out var grant))
            grant();
        else if (CurrencyRewards.TryGetValue(type, out var currency) && amount > 0)
            Wallet.Earn(currency, amount);
        else if (ItemRewards.TryGetValue(type, out var kind) && new Item(kind, number) is { Exists: true } item)
            Wardrobe.Grant(item);
        else if (
            TimeQuestRewards.TryGetValue(type, out var move)
            && Stage.FindAll<Events.event_time_quest>().FirstOrDefault() is { } quest
        )
            move(quest);
        else
            return type switch
            {
                Trainee => GiveTrainee(number),
                Expulsion => Disband(),
                CastingList => null,
                _ => Message.CodeRefused,
            };
        return null;
    }

    static void GiveBuffs(params Buff[] buffs)
    {
        foreach (var buff in buffs)
            Buffs.Give(buff);
        MainPlayerprefs.GetGameDate();
    }

    static void GetItemPackage()
    {
        Wallet.Earn(Currency.Gems, PackageGems);
        for (var number = PackageFirstItem; number < PackageFirstItem + PackageItems; number++)
        for (var copy = 0; copy < PackageCopies; copy++)
        {
            Wardrobe.Grant(Item.Hair(number));
            Wardrobe.Grant(Item.Clothes(number));
        }
        Wardrobe.MarkAllNew();
    }

    static void ResetRoomMates() => Interior.RoommateReset();

    static void RESET_support() => Interior.SupportReset();

    static Message? GiveTrainee(int character)
    {
        if (character < 0 || character >= MasterData.Characters.Count)
            return Message.CodeRefused;
        if (!Roster.HasRoom())
            return Message.RosterFull;
        gacha_controll.Grant(character, TraineeGrant.Gift);
        return null;
    }

    /// <summary>Disbands the current group.</summary>
    static Message? Disband()
    {
        if (!Groups.MayDisband)
            return Message.OnlyGroup;
        if (Groups.IsBusy)
            return Message.GroupBusy;
        Groups.Disband(Groups.Current);
        return null;
    }

    /// <summary>Every character that was ever cast, and the roster's places, for a support request.</summary>
    public static string CastingDiagnostics =>
        $"{CastingLog}///{Roster.Count}/{Roster.Capacity}/{PeopleKeys.PlusTimes.Value}";

    static string CastingLog =>
        string.Join(
            '\n',
            Enumerable
                .Range(0, PeopleKeys.Castings.Value)
                .Select(entry => PeopleKeys.Casted[entry].Value)
                .Chunk(NumbersPerLine)
                .Select(line => string.Join('/', line))
        );
}
