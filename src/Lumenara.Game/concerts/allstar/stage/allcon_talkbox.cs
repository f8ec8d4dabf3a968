namespace Lumenara.Game.Concerts;

/// <summary>Where the all-star concert's talk stands: the stage screen sets the phase, the speech bubbles follow it.</summary>
public static class allcon_talkbox
{
    /// <summary>A stage is announced.</summary>
    public const int AnnouncedStep = 0;

    /// <summary>A stage has begun.</summary>
    public const int StageStep = 2;

    /// <summary>A stage has ended.</summary>
    public const int EndedStep = 5;

    /// <summary>The encore's closing show.</summary>
    public const int EncoreStep = 6;

    /// <summary>The phase; the concert screen sets it to 0 as it starts, so that no earlier concert's talk shows.</summary>
    public static float talk_step { get; set; }
}
