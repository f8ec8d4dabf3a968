/*
 * Brings the characters' shipped values into play at start-up, after StartUp has opened the
 * working copy. Master values go into an in-memory dictionary, while birthdays, ages and a new
 * game's condition are written through keys and Idol. The working copy is then compared with the
 * master's character count, and the cached profiles are dropped last.
 */
namespace Lumenara.Game.Data;

public static partial class MainPlayerprefs
{
    public static int SavedNumof_Trainee => MasterData.Characters.Count;

    /// <summary>Registers every character's master values, and stores the condition that a new game starts with.</summary>
    public static void SetCharactersBasicData()
    {
        foreach (var character in MasterData.Characters)
        {
            RegisterCharacter(character);
            StoreCondition(character);
        }
        SetNationalInfo();
        DataKeys.SavedNumofTrainee.Value = SavedNumof_Trainee;
        xmlcont.Load_trainee_Xml();
        // Only a working copy with fewer characters than the master is rewritten; an equal or
        // larger count leaves it alone.
        if (xmlcont.NumOfChar < SavedNumof_Trainee)
        {
            xmlcont.SaveResourceToNowFile();
            // Without the reload, the next save of the short document would undo the rewrite.
            xmlcont.LoadFile();
            xmlcont.Load_trainee_Xml();
        }
        // Registering texts does not touch profiles cached earlier, so without this they would
        // keep their old wording.
        GetNationalInfo();
    }

    /// <summary>Once for each store: brings the working copy's Korean profiles up to the master's.</summary>
    public static void SetNewNames_BasicData() => xmlcont.SaveNesNames();

    /// <summary>
    /// MySetString fills only the fallback dictionary, so a value that the game has stored under
    /// the same key still wins in MyGetString.
    /// </summary>
    static void RegisterCharacter(CharacterRecord character)
    {
        var id = character.Number;
        foreach (var (stat, value) in character.Stats)
        {
            var text = value.ToString();
            MySetString($"BCD_N_{id}_{stat}", text);
            MySetString($"Char_N_{id}_{stat}", text);
        }
        MySetString($"BCD_N_Hair_{id}", character.BasicHair);
        MySetString($"IdolHair_{id}", character.BasicHair);
        MySetString($"BCD_N_Clo_{id}", character.BasicClo);
        MySetString($"IdolClo_{id}", character.BasicClo);
        MySetString($"BCD_N_{id}_birthday", character.Birthday);
    }

    static void StoreCondition(CharacterRecord character)
    {
        var id = character.Number;
        DataKeys.MeIdolBirthday[id].Value = character.Birthday;
        // In a played game only an age of 0 is filled in; any other stored age survives the load.
        if (IsNewGame || DataKeys.BCDNAge[id].Value == 0)
            DataKeys.BCDNAge[id].Value = character.Age;
        // IsNewGame holds until the tutorial is finished, so each start before then resets the
        // values below.
        if (!IsNewGame)
            return;
        var idol = new Idol(id);
        (idol.Hp, idol.MaxHp, idol.Passion, idol.Age) = (
            character.HP,
            character.HPmax,
            character.Passion,
            character.Age
        );
    }

    /// <summary>
    /// The index in the result is the character number, which ProfileOf relies on when it picks
    /// from the list.
    /// </summary>
    static T[] PerCharacter<T>(Func<int, T> read) => [.. Enumerable.Range(0, SavedNumof_Trainee).Select(read)];
}
