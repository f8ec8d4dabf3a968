/*
 * Gives names to row numbers of the main text table. Each number is a position in that table, so
 * it may change only together with the table, or another text appears.
 */
namespace Lumenara.Game.App;

/// <summary>The settings window's rows of the main text table.</summary>
static class SettingRows
{
    public const int Title = 26;
    public const int SoundOn = 27;
    public const int SoundOff = 28;
    public const int Achievements = 29;
    public const int Ranking = 30;
    public const int ProblemReport = 31;
    public const int Redeem = 35;
    public const int Notices = 36;
    public const int Language = 39;
    public const int ChooseLanguage = 40;
    public const int Ok = 103;
    public const int Manager = 330;
    public const int Credits = 1285;
    public const int Caution = 1381;
    /// <summary>
    /// The reset shows these two in turn, and nothing is erased before both are confirmed.
    /// </summary>
    public const int FirstWarning = 1433;
    public const int LastWarning = 1434;
    public const int Weather = 1722;
    public const int BubblesOff = 2286;
    public const int BubblesOn = 2287;
    public const int Invite = 2932;
    public const int On = 2933;
    public const int Off = 2934;
}
