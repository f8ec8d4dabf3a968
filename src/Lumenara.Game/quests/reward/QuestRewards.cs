namespace Lumenara.Game.Questing;

/// <summary>What the quest window can hand out besides gems: a random trainee of grade A or B, or a starter item.</summary>
public static class QuestRewards
{
    /// <summary>The last roll of the trainee draw, 0 to 100.</summary>
    public static float Probability_i { get; private set; }

    /// <summary>
    /// Draws a grade-A trainee (30 %) or a grade-B one (70 %). A character already owned grows by its base values; a
    /// new one needs a free place: with a full roster nothing changes and the answer is null.
    /// </summary>
    public static bool? GetRandomTrainee() => GetTrainee(Draw());

    static int Draw()
    {
        Probability_i = Rng.Range(0f, 100f);
        return Probability_i < 30 ? Rng.Range(110, 130) : Rng.Range(90, 110);
    }

    /// <summary>Grants one reward trainee; true when new, false when merged, null when the roster had no room.</summary>
    public static bool? GetTrainee(int character)
    {
        if (!new Idol(character).IsOwned && !Roster.HasRoom())
            return null;
        var isNew = gacha_controll.Grant(character, new TraineeGrant());
        QuestCheck_Notice();
        return isNew;
    }

    /// <summary>Lights the book's dot when one of the first five sets can now be finished.</summary>
    public static void QuestCheck_Notice()
    {
        if (BookSet.All.Take(5).Any(set => ProgressKeys.BookSet[set.Index].Value == 0 && set.Members.All(BookSet.Had)))
            Notices.Light(ProgressKeys.QuestRq.Name);
    }

    /// <summary>The starter hair: number 1 for a boy, 100 for a girl.</summary>
    public static GrantedItem? GatchaHair(string sex) => Wardrobe.Grant(Item.Hair(sex == Sexes.Male ? 1 : 100));

    /// <summary>The starter outfit: number 0 for a boy, 100 for a girl.</summary>
    public static GrantedItem? GatchaClo(string sex) => Wardrobe.Grant(Item.Clothes(sex == Sexes.Male ? 0 : 100));
}
