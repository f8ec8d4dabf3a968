namespace Lumenara.Game.Figures;

/// <summary>The people around the idols.</summary>
public sealed partial record Look
{
    public const int ManagerCount = 18;
    public const int LastTeacherStep = 9;

    const string Managers = "Character/Manager/manager_";
    const string TeacherHair = "Character/Teachers/teachers_hair/";
    const string TeacherClothes = "Character/Teachers/teachers_clo/";

    /// <summary>The first ten managers have legs of their own; the pictures of the others start at 16.</summary>
    const int FirstManagers = 10;
    const int SkippedManagerPictures = 6;

    /// <summary>Fans by the number of their pictures.</summary>
    const int FirstFan = 136;
    const int FirstPlainFan = 141;

    /// <summary>Past the survival show's thirty-five contestants.</summary>
    const int FirstRivalHead = 40;

    /// <summary>The manager whom the player has chosen.</summary>
    public static Look Manager() => Manager(Rules.Manager.Chosen.Number);

    public static Look Manager(int number)
    {
        number = Math.Clamp(number, 0, ManagerCount - 1);
        var picture = number < FirstManagers ? number : number + SkippedManagerPictures;
        var legs = number <= FirstManagers ? number : 0;
        return new(
            HeadViews.Fixed($"{Managers}hair_{picture}"),
            BodyViews.Fixed($"{Managers}clo_{picture}", $"{Managers}clo_{legs}_d")
        );
    }

    /// <param name="room">"reco", "prac", "vera", "act", "write" or "comp".</param>
    /// <param name="step">A tenth of the teacher's level.</param>
    public static Look Teacher(string room, int step)
    {
        step = Math.Clamp(step, 0, LastTeacherStep);
        var head = HeadViews.Fixed($"{TeacherHair}{room}_th_{step}");
        return new(
            room == "reco" ? head with { Back = $"{TeacherHair}reco_th_d_{step}" } : head,
            BodyViews.Fixed($"{TeacherClothes}{room}_tclo_{step}", $"{TeacherClothes}{room}_leg_{step}")
        );
    }

    /// <summary>A member of one of the music show's sixteen rival groups: nobody whom the player can sign.</summary>
    public static Look Rival(int group, int figure)
    {
        var sex = DollArt.RivalGroupIsMale(group) ? "m" : "w";
        return new(
            HeadViews.Fixed($"broadcasting/pdu_hair/{sex}_{FirstRivalHead + group * 3 + figure}"),
            BodyViews.Turning($"broadcasting/rival_clo/{group}_{figure}")
        );
    }

    /// <summary>A fan in any facing: 0 to 4 are those who react to a show, 5 to 8 the rest.</summary>
    public static Look Fan(int number)
    {
        var stem = $"icon_{FirstFan + number}";
        return new(
            new HeadViews(stem, stem + "_2", stem + "_1", stem + "_1"),
            new BodyViews(stem + "_3", stem + "_5", stem + "_4", stem + "_6")
        );
    }

    /// <summary>One of the four fans who only fill the rows, 0 to 3, always seen from behind.</summary>
    public static Look PlainFan(int number)
    {
        var (picture, legs) = (FirstPlainFan + number, FirstPlainFan + (number == 3 ? 1 : number));
        return new(HeadViews.Fixed($"icon_{picture}_2"), BodyViews.Fixed($"icon_{picture}_5", $"icon_{legs}_6"));
    }

    /// <summary>A fan as a group of this sex draws them: boy groups only the middle three.</summary>
    public static Look RandomFan(string groupSex)
    {
        var boyGroup = groupSex == Sexes.Male || (groupSex == Sexes.Mixed && Rng.Chance(0.5f));
        return Fan(boyGroup ? Rng.Between(1, 3) : Rng.Between(0, 4));
    }
}
