/*
 * Numbers rows of the text table as compile-time constants, with no text or state of its own. A
 * number must move with its row, or another text appears in its place. The gap after Title, rows
 * 45 to 50, and row 1613 belong to the title rows in CastingOffer.All.
 */
namespace Lumenara.Game.Talent;

/// <summary>The casting screens' rows of the main text table.</summary>
static class CastingRows
{
    public const int Casting = 2;
    public const int Title = 44;
    public const int Name = 51;
    public const int AllAbilities = 52;
    public const int Hometown = 122;
    public const int Age = 123;
    public const int Gender = 124;
    public const int FirstStat = 125;
    public const int FanUnit = 156;
    public const int InProgress = 366;
    public const int Complete = 368;
    public const int Joined = 369;
    public const int LuckUp = 370;
    public const int Male = 419;
    public const int Female = 420;
    public const int AlreadyTrainee = 441;
    public const int Strengthened = 442;
    public const int WatchAd = 513;
    public const int Possessive = 549;
    public const int AdNote = 1382;
    public const int AlreadyMember = 1388;
    public const int Batch = 1423;
    public const int OddsNote = 1614;
    public const int FeaturedRanks = 1616;
}
