/*
 * Shows a queue of notices under the "SNS_parent" node, whose children are the queue itself.
 * Announce spawns a notice below those waiting, SetData fills it, and FindArray then calls itself
 * after each climb until the notice is the oldest. That one stays its time, and Destory marks it
 * as vanishing and fades it out.
 */
using Lumenara.Game.Incidents;
using Lumenara.Game.Main;

namespace Lumenara.Game.Management;

/// <summary>A post that caught on, told where the tips run. Notices queue below each other and climb to the top.</summary>
public sealed class SNS_notice : Controller
{
    const float SlotHeight = 99;
    const float StaySeconds = 4;
    const float MoveSeconds = 0.5f;

    Image Icon_Img = null!;
    Label content_t = null!;
    PostKind kind;
    bool vanishing;

    /// <summary>The notices that have not yet gone, oldest first.</summary>
    static List<SNS_notice> SNS_notice_obj =>
        [
            .. Stage
                .Find("SNS_parent")
                ?.Children.Select(node => node.Get<SNS_notice>()!)
                .Where(notice => !notice.vanishing)
                ?? [],
        ];

    public static void Announce(Idol idol, PostKind kind, int? value)
    {
        if (Stage.Find("SNS_parent") is not { } list)
            return;
        // Counted before the spawn, as the new notice joins the same list: with two ahead it
        // starts at -198.
        var ahead = SNS_notice_obj.Count;
        var notice = Templates.Spawn<SNS_notice>(list);
        notice.Node.Named($"SNS_notice/{idol}/{(int)kind}").At(0, -SlotHeight * ahead);
        // Must come before FindArray, which reads the kind set here.
        notice.SetData(idol, kind, value ?? 0);
        notice.FindArray();
        Main_controll.Live?.SetFalseTipText();
    }

    void SetData(Idol idol, PostKind network, int value)
    {
        kind = network;
        Icon_Img.Sprite = SocialTexts.Icon(kind);
        content_t.Text = SocialTexts.Post(idol.StageName, kind, value);
        After(1, () => Event_controller.EventFromSNS(idol, SocialTexts.Network(kind)));
    }

    void FindArray()
    {
        if (SNS_notice_obj[0] != this)
        {
            // One slot per wait, capped at the top: from -198 to -99, then to 0.
            After(
                StaySeconds,
                () => Node.MoveTo(new(0, Math.Min(0, Node.Y + SlotHeight)), MoveSeconds).Then(FindArray)
            );
            return;
        }
        if (kind == PostKind.You)
            MoneyBar.PlayEffect(Currency.Gems);
        After(StaySeconds, Destory);
    }

    void Destory()
    {
        // Set before the check, so this notice no longer counts while it fades and the tip text
        // returns only when no other is left.
        vanishing = true;
        if (SNS_notice_obj is [])
            Main_controll.Live?.SetTipText();
        Tween.Run(Node, MoveSeconds, t => Node.Alpha = 1 - t).Then(Node.Destroy);
    }

    [Template("Prefab/SNS_notice")]
    Node Build() =>
        Kit.Card(1800, 92)
            .With(
                Icon_Img = Kit.Icon(SocialTexts.Icon(PostKind.Insta), 104).At(-840, 0),
                content_t = Kit.Name("", 1620).Font(50).LeftAt(-760, 0)
            );
}
