/*
 * Gives screens their shared pictures by name or by game value. The properties keep nothing: each
 * read calls Get, which asks Art for the path and throws when nothing comes back, so a missing
 * picture shows up when it is first read and not at start-up. The Of overloads turn a currency,
 * stat or concept into one of these pictures, with a default for values they don't list. Badge,
 * Grade and Medal ask Art directly and can give null, which their callers have to handle.
 */
using Lumenara.Game.App;
using Lumenara.Game.Concerts;
using Lumenara.Game.Management;

namespace Lumenara.Game.UI;

/// <summary>The common icons, each about 200 units square, and the ornaments that screens share.</summary>
public static class Icons
{
    /// <summary>
    /// The path is a literal and isn't derived from the property's name, so renaming a property
    /// leaves its picture alone, while renaming a picture needs its path changed here. The compiler
    /// can't check the pair: a misspelt path builds and then throws on the first read.
    /// </summary>
    public static Sprite Money => Get("icons/money");
    public static Sprite Manage => Get("icons/manage");
    public static Sprite Recruit => Get("icons/recruit");
    public static Sprite Produce => Get("icons/produce");
    public static Sprite Gigs => Get("icons/gigs");
    public static Sprite Concert => Get("icons/concert");
    public static Sprite Shop => Get("icons/shop");
    public static Sprite Gift => Get("icons/gift");
    public static Sprite Mail => Get("icons/mail");
    public static Sprite Trophy => Get("icons/trophy");
    public static Sprite Calendar => Get("icons/calendar");
    public static Sprite Bulb => Get("icons/bulb");
    public static Sprite Emerald => Get("icons/emerald");
    public static Sprite Exp => Get("icons/exp");
    public static Sprite Heart => Get("icons/heart");
    public static Sprite Hp => Get("icons/hp");
    public static Sprite Passion => Get("icons/passion");
    public static Sprite Fans => Get("icons/fans");
    public static Sprite Star => Get("icons/star");
    public static Sprite StarEmpty => Get("icons/star-empty");
    public static Sprite Note => Get("icons/note");
    public static Sprite Sing => Get("icons/sing");
    public static Sprite Dance => Get("icons/dance");
    public static Sprite Variety => Get("icons/variety");
    public static Sprite Acting => Get("icons/acting");
    public static Sprite Lyrics => Get("icons/lyrics");
    public static Sprite Compose => Get("icons/compose");
    public static Sprite Cute => Get("icons/cute");
    public static Sprite Cool => Get("icons/cool");
    public static Sprite Pretty => Get("icons/pretty");
    public static Sprite Sexy => Get("icons/sexy");
    public static Sprite Male => Get("icons/male");
    public static Sprite Female => Get("icons/female");
    public static Sprite Mixed => Get("icons/mixed");
    public static Sprite Clock => Get("icons/clock");
    public static Sprite Lock => Get("icons/lock");
    public static Sprite Unlock => Get("icons/unlock");
    public static Sprite Check => Get("icons/check");
    public static Sprite Cross => Get("icons/cross");
    public static Sprite Plus => Get("icons/plus");
    public static Sprite Minus => Get("icons/minus");
    public static Sprite Close => Get("icons/close");
    public static Sprite Left => Get("icons/left");
    public static Sprite Right => Get("icons/right");
    public static Sprite Up => Get("icons/up");
    public static Sprite Down => Get("icons/down");
    public static Sprite Play => Get("icons/play");
    public static Sprite Pause => Get("icons/pause");
    public static Sprite Fast => Get("icons/fast");
    public static Sprite ArrowRight => Get("icons/arrow-right");
    public static Sprite ArrowDown => Get("icons/arrow-down");
    public static Sprite ArrowUp => Get("icons/arrow-up");
    public static Sprite Undo => Get("icons/undo");
    public static Sprite Refresh => Get("icons/refresh");
    public static Sprite Help => Get("icons/help");
    public static Sprite Info => Get("icons/info");
    public static Sprite Warning => Get("icons/warning");
    public static Sprite Dice => Get("icons/dice");
    public static Sprite Gear => Get("icons/gear");
    public static Sprite SoundOn => Get("icons/sound-on");
    public static Sprite SoundOff => Get("icons/sound-off");
    public static Sprite Advert => Get("icons/advert");
    public static Sprite Share => Get("icons/share");
    public static Sprite Crown => Get("icons/crown");
    public static Sprite Ticket => Get("icons/ticket");
    public static Sprite Disc => Get("icons/disc");
    public static Sprite Hanger => Get("icons/hanger");
    public static Sprite Dress => Get("icons/dress");
    public static Sprite Hair => Get("icons/hair");
    public static Sprite Drink => Get("icons/drink");
    public static Sprite Camera => Get("icons/camera");
    public static Sprite New => Get("icons/new");
    public static Sprite Search => Get("icons/search");
    public static Sprite Trash => Get("icons/trash");
    public static Sprite Home => Get("icons/home");
    public static Sprite Building => Get("icons/building");
    public static Sprite Person => Get("icons/person");
    public static Sprite Chat => Get("icons/chat");
    public static Sprite Chart => Get("icons/chart");
    public static Sprite Book => Get("icons/book");
    public static Sprite Phone => Get("icons/phone");
    public static Sprite Globe => Get("icons/globe");
    public static Sprite Coin => Get("icons/coin");
    public static Sprite Apple => Get("icons/apple");
    public static Sprite Iron => Get("icons/iron");
    public static Sprite Brick => Get("icons/brick");
    public static Sprite RedPacket => Get("icons/red-packet");
    public static Sprite Hand => Get("icons/hand");
    /// <summary>
    /// Stands for Currency.Gems. Pink gems and emeralds are currencies of their own, drawn with
    /// LoveGem and Emerald, so the three must not be swapped.
    /// </summary>
    public static Sprite Gem => Get("icons/gem");
    public static Sprite LoveGem => Get("icons/love-gem");
    public static Sprite Edit => Get("icons/edit");
    public static Sprite Microphone => Get("icons/microphone");
    public static Sprite Album => Get("icons/album");
    public static Sprite Tv => Get("icons/tv");

    // Ornaments. The white ones are meant to be tinted.
    public static Sprite Rays => Get("kit/rays");
    public static Sprite Sunburst => Get("kit/sunburst");
    /// <summary>
    /// Halos and reward effects tint this one, while the camera flash draws it untinted, so the
    /// picture has to work both ways.
    /// </summary>
    public static Sprite Glow => Get("kit/glow");
    public static Sprite Cloud => Get("kit/cloud");
    /// <summary>
    /// Particle effects mix it plain with a recoloured copy of itself: lemon in Twinkles, pink in a
    /// burst of stars.
    /// </summary>
    public static Sprite Sparkle => Get("kit/sparkle");
    public static Sprite FlatStar => Get("kit/flat-star");
    public static Sprite FlatHeart => Get("kit/flat-heart");
    public static Sprite Paper => Get("kit/paper");
    public static Sprite Shadow => Get("kit/shadow");
    public static Sprite HeartBubble => Get("kit/heart-bubble");
    public static Sprite LevelBadge => Get("kit/level-badge");
    public static Sprite EventPlate => Get("kit/event-plate");
    public static Sprite LauncherPlate => Get("kit/launcher-plate");
    public static Sprite RedDot => Get("kit/red-dot");

    /// <summary>
    /// Some pictures are named differently from their currency: PinkGems gives LoveGem. EventPoints
    /// has no property and fetches its picture by path from the events folder, through the same Get
    /// that throws when it is missing. A currency without an arm gets Coin and no error, so a newly
    /// added one looks like a coin until it has an arm here.
    /// </summary>
    public static Sprite Of(Currency currency) =>
        currency switch
        {
            Currency.Money => Money,
            Currency.Gems => Gem,
            Currency.PinkGems => LoveGem,
            Currency.Emeralds => Emerald,
            Currency.Apples => Apple,
            Currency.Iron => Iron,
            Currency.Bricks => Brick,
            Currency.RedPackets => RedPacket,
            Currency.EventPoints => Get("events/chocolate"),
            _ => Coin,
        };

    /// <summary>
    /// Three stats go by another name among the pictures: Act gives Acting, Write gives Lyrics and
    /// Comp gives Compose. A stat without an arm shows Fans and raises no error, so a new stat
    /// needs its arm here or it will pass for fans.
    /// </summary>
    public static Sprite Of(Stat stat) =>
        stat switch
        {
            Stat.Sing => Sing,
            Stat.Dance => Dance,
            Stat.Variety => Variety,
            Stat.Act => Acting,
            Stat.Write => Lyrics,
            Stat.Comp => Compose,
            Stat.Cool => Cool,
            Stat.Cute => Cute,
            Stat.Pretty => Pretty,
            Stat.Sexy => Sexy,
            _ => Fans,
        };

    /// <summary>
    /// Goes through the stat that ToStat gives, so a concept shares its stat's picture and a change
    /// in the stat switch reaches both. A concept whose stat has no arm there shows Fans.
    /// </summary>
    public static Sprite Of(Concept concept) => Of(concept.ToStat());

    /// <summary>The sign of "m" or "f"; both signs for anything else.</summary>
    public static Sprite OfSex(string sex) =>
        sex switch
        {
            "m" => Male,
            "f" => Female,
            _ => Mixed,
        };

    /// <summary>The small badge of a buff that changes work and its results; none for the others.</summary>
    public static Sprite? Badge(Buff buff) =>
        buff switch
        {
            Buff.Experience => Art.Load("icon_90"),
            Buff.Speed => Art.Load("icon_89"),
            Buff.Profit => Art.Load("icon_92"),
            _ => null,
        };

    /// <summary>The badge of a grade from "F-" to "PP+"; none for any other text.</summary>
    public static Sprite? Grade(string? grade) => Art.Find($"grades/{grade?.Trim()}");

    /// <summary>The medal of the first three places; none for the rest.</summary>
    public static Sprite? Medal(int place) => Art.Find($"icons/medal-{place}");

    /// <summary>
    /// Turns Art's null into an exception that names the path, which is why the properties can
    /// promise a Sprite that is never null. Code elsewhere in the game also calls it for pictures
    /// without a property, as Effects does for "kit/confetti". Where a picture may rightly be
    /// absent, ask Art directly, as Grade and Medal do, and pass the null on.
    /// </summary>
    internal static Sprite Get(string path) =>
        Art.Load(path) ?? throw new InvalidOperationException($"The kit's sprite {path} is missing.");
}
