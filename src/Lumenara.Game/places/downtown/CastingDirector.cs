namespace Lumenara.Game.Places;

/// <summary>
/// The casting director's contacts on the street: a street border limits the scrolling to one axis, and meeting a
/// walker holds the walk and opens the talk box, once, until the box is closed.
/// </summary>
public sealed class CastingDirector(Downtown_controll street) : Controller
{
    public const string Name = "CastingDirector";
    public const string HorizontalWall = "Garo_coll";
    public const string VerticalWall = "Sero_coll";

    /// <summary>True while a talk is open, and for good once the walk has ended.</summary>
    public static bool NowCDisTalking { get; set; }

    protected override void OnCreate()
    {
        NowCDisTalking = false;
        Node.Get<Collider>()!.Touched += Touch;
    }

    void Touch(Collider other, Touch touch)
    {
        var name = other.Node.Name;
        var kind = name.Split('_')[0];
        if (kind is "NPC" or "TR" && name != "NPC")
        {
            if (touch == Engine.Touch.Begin && !NowCDisTalking && other.Node.Get<NPC_0>() is { } walker)
            {
                (street.Coll_Stay, street.Garo_Move, street.Sero_Move) = (true, false, false);
                walker.StopForTalk();
                street.NowTalkingNPC = walker;
                NowCDisTalking = true;
                street.Open_TalkingBox();
            }
            else if (touch == Engine.Touch.Stay)
                street.Coll_Stay = true;
            else if (touch == Engine.Touch.End)
                (street.Coll_Stay, street.Garo_Move, street.Sero_Move) = (false, false, false);
            return;
        }
        if (name is not (HorizontalWall or VerticalWall or "NPC"))
            return;
        switch (touch)
        {
            case Engine.Touch.Begin when name == HorizontalWall:
                (street.Garo_Move, street.Sero_Move) = (true, false);
                break;
            case Engine.Touch.Begin when name == VerticalWall:
                (street.Sero_Move, street.Garo_Move) = (true, false);
                break;
            case Engine.Touch.Stay:
                street.Coll_Stay = true;
                // Leaving one border while still on another would otherwise hold the street for good.
                if (!street.Garo_Move && !street.Sero_Move)
                    (street.Garo_Move, street.Sero_Move) = (name == HorizontalWall, name == VerticalWall);
                break;
            case Engine.Touch.End when name != "NPC":
                (street.Coll_Stay, street.Garo_Move, street.Sero_Move) = (false, false, false);
                break;
        }
    }
}
