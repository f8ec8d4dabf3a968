namespace Lumenara.Game.Rules;

/// <summary>The four social-media accounts, named as in their keys and numbered as in a post's notice.</summary>
public enum PostKind
{
    Insta,
    Face,
    Twi,
    You,
}

/// <summary>What a post that catches on brings.</summary>
public static class SocialPosts
{
    /// <summary>Pays the bonus, and gives what the notice tells of it: the fans, the concept's number or the gems.</summary>
    public static int? Reward(Idol idol, PostKind kind)
    {
        switch (kind)
        {
            case PostKind.Insta:
                idol.Passion++;
                return null;
            case PostKind.Face:
                var fans = Rng.Between(100, 999);
                idol.Add(Stat.Fan, fans);
                return fans;
            case PostKind.Twi:
                var concept = Rng.Pick(ConceptPoints.All);
                idol.Add(concept.ToStat(), 1);
                return (int)concept;
            default:
                Wallet.Earn(Currency.Gems, 1);
                return 1;
        }
    }
}
