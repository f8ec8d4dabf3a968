namespace Lumenara.Game.Questing;

/// <summary>
/// The special quests of this edition: reach company level 50 for 200 apples, then claim the package once. They
/// belong to the player, so a new game keeps them.
/// </summary>
public static class SpecialQuests
{
    public const int LevelNeeded = 50;
    public const int QuestApples = 200;
    public const int PackageGems = 1000;
    public const int PackageApples = 500;

    /// <summary>The package: two outfits of the opening set and its special hair.</summary>
    public static readonly Item[] PackageItems = [Item.Clothes(843), Item.Clothes(844), Item.SpecialHair(78)];

    public static bool QuestPaid => ProgressKeys.SpecialQuestNow.Value != 0;

    public static bool CanClaimQuest => !QuestPaid && Company.Level >= LevelNeeded;

    public static bool PackageTaken => ProgressKeys.SpecialGetAll.Value != 0;

    public static bool CanClaimPackage => QuestPaid && !PackageTaken;

    /// <summary>
    /// Grants the opening set's items, as the package and the bingo card's last line do. An owned one grows, and so do
    /// its wearers; the special hair does not count for the quest of items obtained.
    /// </summary>
    internal static IReadOnlyList<GrantedItem> GrantSet() =>
        [
            .. PackageItems
                .Select(item =>
                    Wardrobe.Grant(
                        item,
                        new ItemGrant { ReportsMainTask = true, QuestPoints = item.Kind.IsSpecial() ? 0 : 1 }
                    )
                )
                .OfType<GrantedItem>(),
        ];

    /// <summary>Pays the level quest; false, changing nothing, below the level or once paid.</summary>
    public static bool ClaimQuest()
    {
        if (!CanClaimQuest)
            return false;
        ProgressKeys.SpecialQuestNow.Value = 1;
        ProgressKeys.SpecialQuest[1].Value = 1;
        Wallet.Earn(Currency.Apples, QuestApples);
        return true;
    }

    /// <summary>Grants the package once, after the quest, and says what its items became; none, changing nothing, otherwise.</summary>
    public static IReadOnlyList<GrantedItem> ClaimPackage()
    {
        if (!CanClaimPackage)
            return [];
        var granted = GrantSet();
        Wallet.Earn(Currency.Gems, PackageGems);
        Wallet.Earn(Currency.Apples, PackageApples);
        ProgressKeys.SpecialGetAll.Value = 1;
        return granted;
    }
}

/// <summary>
/// The outside apps that the chain of special quests of the phone stores sends the player to. The desktop edition
/// has no chain, so nothing opens them.
/// </summary>
public interface IOutsideApps
{
    void OpenChat();

    void OpenStorePage(string appId);

    void OpenMicroblog(string account);

    void JoinGroup(string key);
}

/// <summary>The desktop's outside apps: none.</summary>
public sealed class NoOutsideApps : IOutsideApps
{
    public void OpenChat() { }

    public void OpenStorePage(string appId) { }

    public void OpenMicroblog(string account) { }

    public void JoinGroup(string key) { }
}
