namespace Lumenara.Game.Main;

/// <summary>The sound player: one operation for each song and effect, on four sources.</summary>
public static partial class audio_controll
{
    const string Songs = "BGM/song/";
    const string Effects = "BGM/effect/";

    /// <summary>Songs and the award fanfares.</summary>
    public static readonly AudioSource main_sound = Mixer.AddSource();

    /// <summary>Clicks and most short effects.</summary>
    public static readonly AudioSource extra_sound = Mixer.AddSource();

    /// <summary>Success and failure jingles, which a click must not cut off.</summary>
    public static readonly AudioSource extra_sound_2 = Mixer.AddSource();

    /// <summary>The bells of rising stats.</summary>
    public static readonly AudioSource effect_sound = Mixer.AddSource();

    static audio_controll() => main_sound.Loop = true;

    /// <summary>How many effects have been started, to tell whether a handler made a sound.</summary>
    public static int EffectsPlayed => extra_sound.Plays + extra_sound_2.Plays + effect_sound.Plays;

    static AudioSource[] Sources => [main_sound, extra_sound, extra_sound_2, effect_sound];

    /// <summary>Applies the settings window's sound switch to all four sources.</summary>
    public static void SetMuted(bool muted)
    {
        foreach (var source in Sources)
            (source.Mute, source.Volume) = (muted, muted ? 0 : 1);
    }

    /// <summary>Silences the stat bell and takes back the pitch that training gave it.</summary>
    public static void StopBell()
    {
        effect_sound.Clear();
        effect_sound.Pitch = 1;
    }

    /// <summary>Empties every source, as a newly loaded scene finds them.</summary>
    public static void Reset()
    {
        foreach (var source in Sources)
        {
            source.Clear();
            source.Pitch = 1;
        }
    }

    public static void title_sound()
    {
        if (Stage.Exists("ENDING(Clone)"))
            main_sound.Pitch = 0.8f;
        main_sound.Play(Songs + "Title_song");
    }

    public static void main_song()
    {
        main_sound.Pitch = 1.1f;
        main_sound.Play(Songs + "Main_song");
    }

    public static void shop_song() => KeepPlaying(Songs + "shop_song");

    public static void pdu_song() => KeepPlaying(Songs + "pdu_song");

    /// <summary>The song of the current album's concept; an unknown concept restarts what is on.</summary>
    public static void concept_song()
    {
        var song = AlbumConcept.Current is { } concept ? $"{Songs}{concept.Word()}_song" : main_sound.Clip;
        if (song != null)
            main_sound.Play(song);
    }

    /// <summary>A concept's song, whatever album is current.</summary>
    public static void concept_song(Concept concept) => main_sound.Play($"{Songs}{concept.Word()}_song");

    /// <summary>The standard click.</summary>
    public static void btn_1() => extra_sound.Play(Effects + "btn_1");

    public static void btn_2() => extra_sound.Play(Effects + "btn_2");

    public static void btn_3() => extra_sound.Play(Effects + "btn_3");

    public static void yeah() => (Stage.Exists("COMPANY_LOGO") ? main_sound : extra_sound_2).Play(Effects + "yeah");

    public static void cheering() => extra_sound.Play(Effects + "yeah");

    public static void Increase_bell_1() => effect_sound.Play(Effects + "Increase_bell_1");

    public static void notifi() => extra_sound.Play(Effects + "notifi");

    public static void door_bell() => extra_sound.Play(Effects + "door_bell");

    public static void cha_ching() => extra_sound.Play(Effects + "Chaching");

    public static void eatting() => extra_sound.Play(Effects + "eatting");

    public static void levelup()
    {
        if (!Stage.Exists("MAIN"))
            extra_sound.Play(Effects + "levelup");
    }

    public static void cat() => extra_sound.Play(Effects + "Cat");

    public static void bird() => extra_sound.Play(Effects + "bird");

    public static void success() => extra_sound_2.Play(Effects + "success");

    public static void fail() => extra_sound_2.Play(Effects + "fail");

    public static void coin() => extra_sound.Play(Effects + "coin");

    public static void shoot() => extra_sound.Play(Effects + "shoot");

    public static void award() => main_sound.Play(Effects + "award");

    public static void award_drum() => main_sound.Play(Effects + "award_drum");

    public static void award_3() => main_sound.Play(Effects + "award_3");

    /// <summary>The winner's fanfare.</summary>
    public static void bbangbba() => main_sound.Play(Effects + "bbangbba");

    /// <summary>The alarm that opens an incident.</summary>
    public static void woop() => extra_sound.Play(Effects + "Woop");

    static void KeepPlaying(string song)
    {
        if (main_sound.Clip != song)
            main_sound.Play(song);
    }
}
