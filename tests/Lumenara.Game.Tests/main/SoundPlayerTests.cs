/*
 * Checks which clip and pitch audio_controll gives its players for a stored album concept and for
 * the screens standing on the stage. The stage and the players are static and outlast a test, so
 * the constructor clears both before each one. The tests then call operations by name and read
 * main_sound and extra_sound.
 */
using System.Reflection;

namespace Lumenara.Game.Tests.Main;

public sealed class SoundPlayerTests : GameFixture
{
    public SoundPlayerTests()
    {
        Stage.Clear();
        audio_controll.Reset();
    }

    [Fact]
    public void EveryOperationHasItsScore()
    {
        var operations = typeof(audio_controll).GetMethods(BindingFlags.Public | BindingFlags.Static);
        foreach (var operation in operations.Where(method => method.GetParameters().Length == 0))
            operation.Invoke(null, null);

        Assert.Empty(Audit.Findings);
    }

    [Theory]
    [InlineData("", "cool_song")]
    [InlineData("PRETTY", "pretty_song")]
    [InlineData("other", "shop_song")]
    public void TheAlbumConceptChoosesTheSong(string concept, string song)
    {
        Prefs.SetString("concetp_string", concept);
        // With shop_song already playing, the "other" case passes when concept_song leaves the
        // clip alone.
        audio_controll.shop_song();

        audio_controll.concept_song();

        Assert.Equal("BGM/song/" + song, audio_controll.main_sound.Clip);
    }

    [Fact]
    public void OpenScreensChangeWhereAndHowASoundPlays()
    {
        Stage.Canvas.With(new Node("COMPANY_LOGO"), new Node("MAIN"), new Node("ENDING(Clone)"));

        audio_controll.title_sound();
        audio_controll.yeah();
        audio_controll.levelup();

        // levelup is called last, yet yeah is still on main_sound and extra_sound is empty.
        Assert.Equal(("BGM/effect/yeah", 0.8f), (audio_controll.main_sound.Clip, audio_controll.main_sound.Pitch));
        Assert.Null(audio_controll.extra_sound.Clip);
        Stage.Clear();
    }
}
