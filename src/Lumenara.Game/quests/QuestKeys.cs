namespace Lumenara.Game.Questing;

/// <summary>The saved keys that the quest window owns.</summary>
[SavedKeys]
public static class QuestKeys
{
    /// <summary>The item book's flags, one a slot: "W_HAIR_COOL7" once slot 7's gem was taken.</summary>
    public static readonly KeyFamily<int> ItemBookSlot = Key.Ints(
        "{0}{1}",
        null,
        "W_HAIR_COOL,W_HAIR_CUTE,W_HAIR_PRETTY,W_HAIR_SEXY,M_HAIR_COOL,M_HAIR_CUTE,M_HAIR_PRETTY,M_HAIR_SEXY,W_CLO_COOL,W_CLO_CUTE,W_CLO_PRETTY,W_CLO_SEXY,M_CLO_COOL,M_CLO_CUTE,M_CLO_PRETTY,M_CLO_SEXY",
        "0-24"
    );
}
