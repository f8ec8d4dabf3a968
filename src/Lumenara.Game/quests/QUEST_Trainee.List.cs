namespace Lumenara.Game;

public sealed partial class QUEST_Trainee
{
    /// <summary>The casting list as one text: records joined by "|", fields by ",".</summary>
    public static readonly string traineeLv = string.Join('|', CastingList.Lines);
}
