using Lumenara.Game.App;

namespace Lumenara.Game.Production;

/// <summary>The rows of the main table that the album screens show.</summary>
static class AlbumRows
{
    public const int Ok = 103;
    public const int Manager = 330;

    // Set-up
    public const int Budget = 157;
    public const int Title = 158;
    public const int Topic = 159;
    public const int Concept = 160;
    public const int ChooseMembers = 161;
    public const int SelectAll = 162;
    public const int TakeDiscount = 163;
    public const int Next = 164;
    public const int ChooseLyricist = 165;
    public const int ChooseComposer = 166;
    public const int SeveralAllowed = 167;
    public const int ChooseVocalCoach = 168;
    public const int ChooseDanceCoach = 169;
    public const int Start = 173;
    public const int Discounted = 481;
    public const int VideoShoot = 482;

    // Title and topics
    public const int TopicsFound = 215;
    public const int TopicHeading = 216;
    public const int TitleHeading = 217;
    public const int TitlePrompt = 218;
    public const int TitleHint = 219;
    public const int DefaultTitle = 221;
    public const int NewTopic = 788;

    // Advice
    public const int Advice = 276;
    public const int RiskyConcept = 277;
    public const int ChooseAgain = 278;
    public const int Ignore = 279;
    public const int FirstResignedReply = 280;
    public const int BlendOpening = 283;
    public const int BlendMiddle = 284;
    public const int BlendEnd = 285;
    public const int Approval = 1092;
    public const int RepeatedAlbum = 1209;

    // Review
    public const int Completed = 222;
    public const int FirstReviewer = 223;

    // Sales
    public const int ChartRank = 456;
    public const int MusicSales = 457;
    public const int RecordSales = 458;
    public const int VideoViews = 459;
    public const int Copies = 461;
    public const int Place = 462;
    public const int Times = 463;
    public const int Selling = 464;
    public const int SeeResult = 465;
    public const int SaleOver = 466;
    public const int PreOrder = 467;
    public const int PreOrderNotice = 468;
    public const int StartSelling = 469;
    public const int SellingNotice = 470;
    public const int OffChart = 485;
    public const int FinishEarly = 1357;

    // Result
    public const int Profit = 153;
    public const int Income = 336;
    public const int Result = 486;
    public const int Total = 487;
    public const int ProductionCost = 488;
    public const int Settlement = 489;

    /// <summary>The abilities' names stand in the order of <see cref="Stat"/>.</summary>
    const int FirstAbility = 125;

    public static string NameOf(Stat ability) => Text.Row(FirstAbility + (int)ability);

    public static string NameOf(Concept concept) => Text.Of(new InterfaceText(concept.ToString()));
}
