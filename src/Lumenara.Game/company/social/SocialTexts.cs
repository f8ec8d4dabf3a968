/*
 * Words the promise of an account and the text of a post, along one of two paths. Where
 * Language.JoinsPieces holds, the text is put together from rows of the text table; otherwise
 * whole sentences take the values as arguments. Post draws its wording, photo count and viral
 * story from Rng, so a caller must keep the returned text if it is to show the same post again.
 */
using Lumenara.Game.App;
using Lumenara.Game.Incidents;

namespace Lumenara.Game.Management;

/// <summary>What the game says about social-media accounts and their posts.</summary>
static class SocialTexts
{
    public static Sprite? Icon(PostKind kind) => Art.Find($"office/post_{(int)kind}");

    /// <summary>
    /// The kind's number is the offset from the first network's row, so the order of PostKind and
    /// of those rows must agree.
    /// </summary>
    public static string Network(PostKind kind) => Text.Row(Rows.FirstNetwork + (int)kind);

    public static string Level(int level) =>
        level >= SocialAccount.TopLevel ? "Lv.MAX" : $"{Text.Of(Interface.Lv)} {level}";

    /// <summary>The chance of a post, and what it brings.</summary>
    public static string Promise(SocialAccount account)
    {
        // Here the sentence holds its own amounts; only the level and the gain's name are passed
        // in.
        if (!Language.JoinsPieces)
            return Text.Of(
                Screens.Social.Promise,
                account.Level,
                Text.Of(
                    account.Kind switch
                    {
                        PostKind.Insta => Screens.Social.GainPassion,
                        PostKind.Face => Screens.Social.GainFans,
                        PostKind.Twi => Screens.Social.GainCharm,
                        _ => Screens.Social.GainGems,
                    }
                )
            );
        // The amounts are fixed here for display: 100 for fans, 1 for the others. Only Twi has a
        // lead word, which brings its own space.
        var (lead, gain, amount, verb) = account.Kind switch
        {
            PostKind.Insta => ("", Word(Rows.Passion), 1, Word(Rows.Restored)),
            PostKind.Face => ("", Word(Rows.Fans), 100, Word(Rows.Gained)),
            PostKind.Twi => (Word(Rows.Random) + " ", Word(Rows.Charm), 1, Word(Rows.Gained)),
            _ => ("", Word(Rows.Gems), 1, Word(Rows.Gained)),
        };
        // Chinese puts the interval first and the verb before the amount; the other order ends
        // with the verb.
        return Language.IsChinese
            ? $"{Word(Rows.EveryTenSeconds)} {account.Level}% {Word(Rows.Chance)} : {lead}{verb} {amount} {gain}"
            : $"{account.Level}% {Word(Rows.Chance)} {Word(Rows.EveryTenSeconds)} : {lead}{gain} {amount} {verb}";
    }

    /// <param name="value">The fans, the concept's number or the gems that the post brought.</param>
    public static string Post(string name, PostKind kind, int value)
    {
        // Drawn before the paths part. Each path then makes the same number of further draws for a
        // kind, so the language does not shift the random sequence.
        var plain = Rng.Chance(0.5f);
        // Cast whatever the kind is, but only the Twi texts use it. A number without a concept
        // does not throw; it becomes its digits.
        var concept = ((Concept)value).ToString().ToUpperInvariant();
        if (Language.JoinsPieces)
            return Joined(name, kind, value, plain, concept);
        // Insta leaves the value out. A plain Twi post looks the concept up as an interface text,
        // while the other one shows its upper-case name as it is.
        var (what, gain) = kind switch
        {
            PostKind.Insta => (
                plain ? Text.Of(Screens.Social.PostedUpdate, name) : Text.Of(Screens.Social.ShowedOff, name, Photos()),
                Text.Of(Screens.Social.PassionUp, name)
            ),
            PostKind.Face => (
                plain ? Text.Of(Screens.Social.PostedUpdate, name) : Viral(name),
                Text.Of(Screens.Social.NewFans, value)
            ),
            PostKind.Twi when plain => (
                Text.Of(Screens.Social.PostedUpdate, name),
                Text.Of(Screens.Social.ConceptUp, Text.Of(new InterfaceText(concept)))
            ),
            PostKind.Twi => (
                Text.Of(Screens.Social.Shared, name, Photos()),
                Text.Of(Screens.Social.ConceptUp, concept)
            ),
            _ => (
                Text.Of(plain ? Screens.Social.WentLive : Screens.Social.PostedDance, name),
                Text.Of(Screens.Social.AdIncome, value)
            ),
        };
        return $"{what} : {gain}";
    }

    /// <summary>The post as Chinese and English put it together from its pieces.</summary>
    static string Joined(string name, PostKind kind, int value, bool plain, string concept) =>
        kind switch
        {
            PostKind.Insta =>
                $"{name}{(plain ? Text.Row(Rows.PostedUpdate) : Photos(Rows.ShowedOff))} : {name}{Text.Row(Rows.PassionPlusOne)}",
            PostKind.Face =>
                $"{name}{(plain ? Text.Row(Rows.PostedUpdate) : Story())} {Text.Row(Rows.NewFans)} : {value}{Text.Row(Rows.People, value)}",
            PostKind.Twi when plain =>
                $"{name}{Text.Row(Rows.PostedUpdate)} : {Text.Of(new InterfaceText(concept))}{Text.Row(Rows.PlusOne)}",
            PostKind.Twi => $"{name}{Photos(Rows.Shared)} : {concept}{Text.Row(Rows.PlusOne)}",
            _ =>
                $"{name}{Text.Row(plain ? Rows.WentLive : Rows.PostedDanceVideo)} {Text.Row(Rows.AdIncome)} : {value}{Text.Row(Rows.Gems, value)}",
        };

    /// <summary>
    /// The count is drawn once and used twice, so the number shown and the form of the word that
    /// Text.Row picks for it agree.
    /// </summary>
    static string Photos(int verbRow)
    {
        var photos = Photos();
        return $"{Text.Row(verbRow)} {photos}{Text.Row(Rows.Photos, photos)}";
    }

    static string Story() =>
        $"{Text.Row(Rows.Possessive)} {Text.Row(Rows.FirstViralPost + Rng.Range(0, 5))}{Text.Row(Rows.WentViral)}";

    /// <summary>
    /// Trimmed because Promise sets the spaces between the words itself.
    /// </summary>
    static string Word(int row) => Text.Row(row).Trim();

    static int Photos() => Rng.Between(1, 9);

    static string Viral(string name) =>
        Text.Of(Screens.Social.WentViral, name, Text.Row(Rows.FirstViralPost + Rng.Range(0, 5)));
}
