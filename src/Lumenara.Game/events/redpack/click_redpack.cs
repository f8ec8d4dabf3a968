using Lumenara.Game.Concerts;
using Lumenara.Game.Main;
using Lumenara.Game.Schedule;
using Lumenara.Game.Shows;

namespace Lumenara.Game.Events;

/// <summary>A red packet thrown from the gala's audience: a tap adds it to the show's packets, and to the act's.</summary>
public sealed class click_redpack : Bubble
{
    public const string Template = "Prefab/SpringFestival/click_redpack";

    protected override bool CollectsItself => base.CollectsItself && !AutoCollect.IsOff;

    protected override bool Collect()
    {
        audio_controll.cha_ching();
        SpringFestival.GetRedpack++;
        if (Stage.Find("Cross_talk") is { IsShown: true })
            SpringFestival.Crosstalk_get++;
        if (Stage.Find("Sketch") is { IsShown: true })
            SpringFestival.Sketch_get++;
        return true;
    }

    [Template(Template)]
    Node Build() => Floating(Icons.RedPacket, Palette.Cherry, hint: true);
}
