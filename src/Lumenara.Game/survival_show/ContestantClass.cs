namespace Lumenara.Game.Survival;

/// <summary>The eight classes of the show, 1 (P) to 8 (F): smaller is better, and 1 to 3 all show as S.</summary>
public static class ContestantClass
{
    public const int P = 1;
    public const int SS = 2;
    public const int S = 3;
    public const int A = 4;
    public const int B = 5;
    public const int C = 6;
    public const int D = 7;
    public const int F = 8;

    static readonly long[] LeastFans = [2_000_000_000, 200_000_000, 20_000_000, 3_000_000, 200_000, 30_000, 1_000, 0];

    public static bool IsValid(int code) => code is >= P and <= F;

    /// <summary>"S" for P, SS and S; the empty text for a code outside 1 to 8.</summary>
    public static string Letter(int code) =>
        code switch
        {
            P or SS or S => "S",
            A => "A",
            B => "B",
            C => "C",
            D => "D",
            F => "F",
            _ => "",
        };

    /// <summary>The class that a trainee's fans earn at the opening; none (0) for a negative count.</summary>
    public static int FromFans(long fans)
    {
        for (var code = P; code <= F; code++)
            if (fans >= LeastFans[code - 1])
                return code;
        return 0;
    }

    /// <summary>Index of the class's band in a table that goes S, A, B, C, D, F.</summary>
    public static int Band(int code) => code <= S ? 0 : code - S;
}
