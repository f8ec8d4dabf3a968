/*
 * Names rows of the text table by number, so that concert code can ask for a text without a bare
 * figure. The numbers ascend but have gaps, and each must match its row in the table, since
 * nothing here checks it.
 */
namespace Lumenara.Game.Concerts;

/// <summary>The rows of the main text table that concerts use.</summary>
static class ConcertRows
{
    public const int Concert = 6;
    public const int Ok = 103;
    public const int Fans = 131;
    public const int Passion = 138;
    public const int Experience = 151;
    public const int Budget = 157;
    public const int ChooseMembers = 161;
    public const int SelectAll = 162;
    public const int LineUpFans = 226;
    public const int ChooseAgain = 278;
    public const int Go = 294;
    public const int Manager = 330;
    public const int Income = 336;
    public const int Spending = 337;
    public const int TotalProfit = 338;
    public const int TicketPrice = 371;
    public const int ChooseVenue = 372;
    public const int People = 373;
    public const int Total = 487;
    public const int Settlement = 489;
    public const int PriceTooHigh = 758;
    public const int PriceLucky = 759;
    public const int PriceFair = 760;
    public const int ReadyToSell = 761;
    public const int TimeLeft = 762;
    public const int MainConcept = 763;
    public const int SubConcept = 764;
    public const int NowSelling = 765;
    public const int PreOrders = 766;
    public const int LoveGems = 768;
    public const int Spectators = 769;
    public const int Result = 770;
    public const int VenueFee = 773;
    public const int FansFell = 860;
    public const int PassionFell = 863;
    public const int PassionRose = 889;
    public const int PaySplit = 1397;
    /// <summary>
    /// PaySplit.TalkRow counts from the first leader line, two rows for each ratio, and skips the
    /// even split: ratio 4 gives 1407, ratio 6 gives 1409, and ratio 11 gives 1419 and 1420, right
    /// before ExploitWarning.
    /// </summary>
    public const int FirstLeaderLine = 1399;
    public const int ExploitWarning = 1421;
    public const int UnfairWarning = 1422;
    public const int RewardReceived = 2247;
    public const int SellOutReward = 2251;
    public const int AllStarInfo = 2265;
    public const int AllStarTitle = 2266;
    public const int AllStarCondition = 2448;
}
