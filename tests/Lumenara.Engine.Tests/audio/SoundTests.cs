/*
 * Checks the game's sounds from written score to mixed samples. Scores are read and rendered
 * directly to test loudness, loop ends, note times and keys, while `AudioSource` is tested by
 * counting the audible samples it mixes. Rendering through `Ready` or `Play` may not be done at
 * once, so those tests wait up to thirty seconds before they judge.
 */
namespace Lumenara.Engine.Tests.Audio;

public class SoundTests
{
    public static TheoryData<string> Paths => [.. Sound.All.Select(sound => sound.Path)];

    [Theory]
    [MemberData(nameof(Paths))]
    public void EverySoundIsAudibleUnclippedAndFreeOfClicksAtItsEnds(string path)
    {
        var score = Sound.Find(path)!.ReadScore();
        var wave = Synthesiser.Render(score);
        var left = Enumerable.Range(0, wave.Frames).Select(i => wave[i].X).ToArray();

        Assert.InRange(left.Max(Math.Abs), 0.15f, 0.7f);
        // A loop jumps from the last sample to the first, and a wide gap between them would be
        // heard as a click.
        Assert.InRange(Math.Abs(left[0] - left[^1]), 0, 0.03f);
        if (!path.Contains("/song/"))
            return;
        Assert.True(score.Loops && score.Bars >= 16);
        // The set given first must be contained in the second, so a song may have other voices
        // too.
        Assert.Superset(new HashSet<string> { "bass", "kick" }, score.Notes.Select(n => n.Voice.Name).ToHashSet());
        Assert.InRange(Math.Sqrt(left.Average(sample => sample * sample)), 0.06, 0.14);
    }

    [Fact]
    public void NotesAndChordTonesLandOnTheirKeysAndBeats()
    {
        var score = ScoreReader.Read(
            "tempo 60\nloop a a\nvoice v piano 1 low=C3\nsection a\nchords Am F\nv Bb4:4 3 - 5"
        );

        // At tempo 60 a beat lasts a second, and a length of 4 is one beat. Each chord holds half
        // the bar: the third of Am at second 1 and the fifth of F at second 3 are both C, key 60.
        // The section is played twice, so Bb returns at 4 and the whole lasts 8.
        Assert.Equal([(0f, 70), (1, 60), (3, 60), (4, 70)], score.Notes.Take(4).Select(n => (n.Start, n.Key)));
        Assert.Equal(8, score.Seconds);
    }

    [Fact]
    public void ABarOfTheWrongLengthIsRefused() =>
        Assert.Throws<FormatException>(() => ScoreReader.Read("loop a\nvoice v piano 1\nsection a\nv C4:15"));

    [Fact]
    public void ASourceFollowsPitchAndMuteAndPlaysAJingleOnce()
    {
        var source = new AudioSource { Loop = true };
        source.Play("BGM/effect/coin");
        Assert.True(SpinWait.SpinUntil(() => Heard(source) > 0, TimeSpan.FromSeconds(30)));

        source.Play("BGM/effect/coin");
        var normal = Heard(source);
        // The sound ended within the three seconds before, and stays silent although `Loop` is
        // set.
        Assert.Equal(0, Heard(source));

        source.Pitch = 2;
        source.Play("BGM/effect/coin");
        // At double pitch the sound passes in half the time, so about half as many samples are
        // heard.
        Assert.InRange(Heard(source), normal * 0.45, normal * 0.55);

        source.Mute = true;
        source.Play("BGM/effect/coin");
        Assert.Equal(0, Heard(source));
    }

    [Fact]
    public void A_song_left_unasked_is_let_go_when_another_starts_and_made_again_when_it_comes_back()
    {
        var kept = Sound.SongKept;
        var (title, shop, click) = (
            Sound.Find("BGM/song/Title_song")!,
            Sound.Find("BGM/song/shop_song")!,
            Sound.Find("BGM/effect/btn_1")!
        );
        try
        {
            Sound.SongKept = TimeSpan.Zero;
            Assert.True(
                SpinWait.SpinUntil(() => title.Ready() != null && click.Ready() != null, TimeSpan.FromSeconds(30))
            );
            // Lets some time pass since the title was last asked for, so that it exceeds the zero
            // allowed.
            Thread.Sleep(20);

            shop.Ready();

            Assert.False(title.IsRendered);
            Assert.True(click.IsRendered);
            Assert.True(SpinWait.SpinUntil(() => title.Ready() != null, TimeSpan.FromSeconds(30)));
        }
        finally
        {
            Sound.SongKept = kept;
        }
    }

    /// <summary>How many samples of the next three seconds can be heard.</summary>
    static int Heard(AudioSource source)
    {
        // Three seconds of two channels make six times the sample rate.
        var buffer = new float[Mixer.SampleRate * 6];
        source.MixInto(buffer);
        return buffer.Count(sample => Math.Abs(sample) > 0.001f);
    }
}
