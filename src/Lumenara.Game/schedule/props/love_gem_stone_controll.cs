using Lumenara.Game.Concerts;
using Lumenara.Game.Main;

namespace Lumenara.Game.Schedule;

/// <summary>The live show's totals, which its bubbles raise.</summary>
public interface IConcertTally
{
    void AddLoveGem();
    void AddExperience();
}

/// <summary>A bubble of a live concert: one love gem or one point of experience.</summary>
public sealed class love_gem_stone_controll : Bubble
{
    const string LoveGem = "Prefab/love_gem_stone";

    bool isLoveGem;

    /// <summary>A concert has a switch of its own for the automation, which is off at 1.</summary>
    protected override bool CollectsItself => base.CollectsItself && !AutoCollect.IsOff;

    protected override bool Collect()
    {
        audio_controll.cha_ching();
        BubbleHint.MarkTapped();
        if (
            Stage.Exists("MAIN")
            || Stage.FindAll<Controller>().OfType<IConcertTally>().FirstOrDefault() is not { } tally
        )
            return false;
        if (isLoveGem)
            tally.AddLoveGem();
        else
            tally.AddExperience();
        if (Find("con_1") is { } totals)
            Templates.Spawn(isLoveGem ? "Prefab/lovegem_ani" : "Prefab/exp_ani", totals).At(isLoveGem ? 74 : -348, 60);
        return true;
    }

    [Template(LoveGem)]
    [Template("Prefab/EXP_talk")]
    Node Build(string path)
    {
        isLoveGem = path == LoveGem;
        return Floating(isLoveGem ? Icons.LoveGem : Icons.Exp, isLoveGem ? Palette.Pink : Palette.Leaf, hint: false);
    }
}
