using Lumenara.Game.Main;
using Lumenara.Game.Storyline;

namespace Lumenara.Game.Production;

/// <summary>The manager announces a topic that has just been unlocked, and the gems it paid.</summary>
public sealed class NewTopic : Screen
{
    const float BellDelay = 1.3f;

    /// <summary>In the tutorial the manager's box stands over the top of the screen, where the card's title would be.</summary>
    const float BelowTutorialBox = -170;

    Node cover = null!;
    Captioned NewTopic_t = null!;

    /// <summary>The topic that this popup announces.</summary>
    public int NewTopic_N { get; set; }

    public override void OnBack() => ExitBtn();

    public void ExitBtn()
    {
        Close();
        MoneyBar.PlayEffect(Currency.Gems);
    }

    protected override void OnStart()
    {
        NewTopic_t.Text = Topics.Name(NewTopic_N);
        cover.Add(AlbumCover.WithRecord(NewTopic_N, 420).PoppingIn(0.15f));
        audio_controll.yeah();
        After(BellDelay, audio_controll.door_bell);
        Tutorial.HideArrowsUnder(Node);
    }

    [Template("Prefab/NewTopic")]
    Node Build()
    {
        // The gems came with the topic; the button names them as a gift, not as a price.
        var window = Kit.Window(Text.Of(Screens.Album.NewTopic), ExitBtn, 1620, 1800).Framed(Palette.Sun);
        return window
            .At(0, Tutorial.Running ? BelowTutorialBox : 0)
            .With(
                Effects.Halo(760).At(0, 430),
                cover = new Node().At(0, 450),
                NewTopic_t = Kit.Heading("", Palette.Pink, 860).At(0, 140),
                new Speaker(Figure.Manager().Play(Motions.Cheer), Text.Row(Rows.Manager), Text.Row(Rows.NewTopic)).At(
                    0,
                    -250
                ),
                Kit.PrimaryButton($"{Text.Of(Screens.Caption.Get)} +{Topics.RewardGems}", ExitBtn, 560, 180)
                    .WithIcon(Icons.Of(Currency.Gems))
                    .At(0, window.FooterY)
            );
    }
}
