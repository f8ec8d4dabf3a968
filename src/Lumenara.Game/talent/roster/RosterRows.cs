/*
 * Gives names to row numbers of the main text table, which the trainee screens pass to Text.Row
 * for their captions and messages. A changed number still compiles but shows another row's text.
 */
using Lumenara.Game.Online;

namespace Lumenara.Game.Talent;

/// <summary>The trainee screens' rows of the main text table.</summary>
static class RosterRows
{
    public const int Ok = 103;
    public const int Profile = 121;
    public const int Rank = 132;
    public const int Expel = 133;
    public const int Special = 146;
    public const int Select = 314;
    public const int SortByFans = 400;
    public const int Mark = 408;
    public const int Unmark = 409;
    public const int Receiver = 440;
    public const int Transfer = 433;
    public const int TransferNote = 432;
    public const int PlaceSuffix = 462;
    public const int SurvivalShow = 1765;
    public const int Career = 1791;
    public const int TakingPart = 1917;
    public const int NoResult = 2131;
    public const int Batch = 2638;
    public const int EndBatch = 2639;
    public const int SelectAll = 2640;
    public const int BatchTransfer = 2641;
    public const int BatchExpel = 2642;
    public const int Selecting = 2643;
    public const int ByLevelTitle = 2644;
    public const int ByLevelTip = 2645;
    /// <summary>
    /// The first of three rows in a run: SelectAll_Notice adds the level 0, 1 or 2, so it also
    /// reads 2647 and 2648.
    /// </summary>
    public const int FirstLevel = 2646;
    public const int Cancel = 2649;
    public const int Confirm = 2650;
}
