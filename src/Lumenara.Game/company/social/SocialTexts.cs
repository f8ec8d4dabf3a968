using Lumenara.Game.App;
using Lumenara.Game.Incidents;

namespace Lumenara.Game.Management;

/// <summary>What the game says about social-media accounts and their posts.</summary>
static class SocialTexts
{
    public static Sprite? Icon(PostKind kind) => Art.Find($"office/post_{(int)kind}");

    public static string Network(PostKind kind) => Text.Row(ManageRows.FirstNetwork + (int)kind);

    public static string Level(int level) =>
        level >= SocialAccount.TopLevel ? "Lv.MAX" : $"{Text.Of(Interface.Lv)} {level}";

    /// <summary>The chance of a post, and what it brings.</summary>
    public static string Promise(SocialAccount account)
    {
        var (lead, gain, amount, verb) = account.Kind switch
        {
            PostKind.Insta => ("", Word(138), 1, Word(712)),
            PostKind.Face => ("", Word(131), 100, Word(715)),
            PostKind.Twi => (Word(716) + " ", Word(717), 1, Word(715)),
            _ => ("", Word(542), 1, Word(715)),
        };
        return Language.IsChinese
            ? $"{Word(714)} {account.Level}% {Word(713)} : {lead}{verb} {amount} {gain}"
            : $"{account.Level}% {Word(713)} {Word(714)} : {lead}{gain} {amount} {verb}";
    }

    /// <param name="value">The fans, the concept's number or the gems that the post brought.</param>
    public static string Post(string name, PostKind kind, int value)
    {
        var plain = Rng.Chance(0.5f);
        var concept = ((Concept)value).ToString().ToUpperInvariant();
        return kind switch
        {
            PostKind.Insta => $"{name}{(plain ? Text.Row(547) : Photos(557))} : {name}{Text.Row(556)}",
            PostKind.Face => $"{name}{(plain ? Text.Row(547) : Story())} {Text.Row(548)} : {value}{Text.Row(373)}",
            PostKind.Twi when plain => $"{name}{Text.Row(547)} : {Text.Of(new InterfaceText(concept))}{Text.Row(546)}",
            PostKind.Twi => $"{name}{Photos(544)} : {concept}{Text.Row(546)}",
            _ => $"{name}{Text.Row(plain ? 543 : 540)} {Text.Row(541)} : {value}{Text.Row(542)}",
        };
    }

    static string Word(int row) => Text.Row(row).Trim();

    static string Photos(int verbRow) => $"{Text.Row(verbRow)} {Rng.Between(1, 9)}{Text.Row(545)}";

    static string Story() => $"{Text.Row(549)} {Text.Row(551 + Rng.Range(0, 5))}{Text.Row(550)}";
}
