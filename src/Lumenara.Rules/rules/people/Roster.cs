namespace Lumenara.Game.Rules;

/// <summary>The trainees: everyone owned who is in no group, in order and without gaps.</summary>
public static class Roster
{
    public const int FirstCapacity = 30;

    /// <summary>The places that one purchase adds, and how often they can be bought.</summary>
    public const int PlacesPerPurchase = 5;
    public const int MostPurchases = 23;

    const int GemPurchases = 10;
    const int ProfileFacts = 6;

    public static int Count => PeopleKeys.NumofTrainees.Value;

    public static int Capacity
    {
        get => Math.Max(FirstCapacity, PeopleKeys.TraineeMaxint.Value);
        set => PeopleKeys.TraineeMaxint.Value = value;
    }

    /// <summary>A fresh list, in roster order.</summary>
    public static IReadOnlyList<Idol> Trainees =>
        [.. Enumerable.Range(0, Count).Select(i => Idol.Parse(PeopleKeys.TraineeNumbers[i].Value)).OfType<Idol>()];

    /// <summary>Every group's members, then the trainees.</summary>
    public static IReadOnlyList<Idol> Everyone => [.. Groups.AllMembers, .. Trainees];

    public static bool HasRoom(int places = 1) => Count + places <= Capacity;

    public static int Purchases => (Capacity - FirstCapacity) / PlacesPerPurchase;

    /// <summary>More places can be bought until the last of the purchases.</summary>
    public static bool CanBuyPlaces => Purchases < MostPurchases;

    /// <summary>The price of five more places after so many purchases: gems for the first ten, then money.</summary>
    public static (Currency Currency, long Amount) PriceAfter(int purchases) =>
        purchases < GemPurchases
            ? (Currency.Gems, (purchases + 1) * 1000)
            : (Currency.Money, purchases * 10_000_000_000_000);

    /// <summary>Adds the places of one purchase; the snapshot also keeps their count.</summary>
    public static void AddPlaces()
    {
        Capacity += PlacesPerPurchase;
        StorePurchases();
    }

    static void StorePurchases() => PeopleKeys.PlusTimes.Value = Purchases;

    /// <summary>Appends an entry and nothing else; a new trainee comes through <see cref="gacha_controll.Grant"/>.</summary>
    public static void Append(Idol idol)
    {
        var index = Count;
        Write(index, idol);
        PeopleKeys.NumofTrainees.Value = index + 1;
    }

    /// <summary>Takes a trainee off the roster, closes the gap and counts an expulsion. False for anyone not on it.</summary>
    public static bool Remove(Idol idol)
    {
        var trainees = Trainees.ToList();
        if (!trainees.Remove(idol))
            return false;
        Store(trainees);
        Achievements.Raise(Achievement.Expulsions);
        return true;
    }

    /// <summary>Sends a trainee away for good: if they ever meet again, it is as strangers.</summary>
    public static bool Expel(Idol idol)
    {
        if (!Remove(idol))
            return false;
        Wardrobe.Undress(idol);
        PeopleKeys.TRHeart[idol].Value = 0;
        for (var fact = 0; fact < ProfileFacts; fact++)
            PeopleKeys.GetTRInfoType[fact, idol].Value = 0;
        if (SpecialTrainee.Current == idol)
            SpecialTrainee.Current = null;
        return true;
    }

    /// <summary>Drops the gaps and twins of a damaged roster, and sets right the count of purchases that the snapshot keeps.</summary>
    public static void Repair()
    {
        var trainees = Trainees.Distinct().ToList();
        if (trainees.Count != Count)
            Store(trainees);
        StorePurchases();
    }

    static void Store(List<Idol> trainees)
    {
        for (var i = 0; i <= trainees.Count; i++)
            Write(i, trainees.ElementAtOrDefault(i));
        PeopleKeys.NumofTrainees.Value = trainees.Count;
    }

    static void Write(int index, Idol? idol)
    {
        PeopleKeys.TraineeNumbers[index].Value = idol?.ToString() ?? "";
        PeopleKeys.TraineeSex[index].Value = idol?.Sex ?? "";
    }
}
