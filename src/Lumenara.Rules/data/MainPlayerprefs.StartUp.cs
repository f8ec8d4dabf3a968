namespace Lumenara.Game.Data;

public static partial class MainPlayerprefs
{
    const int SlotFiles = 9;

    /// <summary>The used-flag of the redeem code that opens every album topic.</summary>
    public const string AllTopicsFlag = "AllTopicsCoupon";

    static readonly int[] StartingTopics = [0, 18, 29, 30];

    static bool IsNewGame => !Tutorial_controll.Finished;

    /// <summary>The data start-up. It runs at every load of the home scene, before any screen starts.</summary>
    public static void StartUp()
    {
        OpenWorkingCopy();
        Language.Save(Language.Starting);
        text_controll.Start();
        if (DataKeys.AllTopicsUsed.Value == 0)
            OpenStartingTopics();
        if (DataKeys.UnlockStyle.Get(4) == 0)
            DataKeys.UnlockStyle.Value = 4;
        SetCharactersBasicData();
        if (IsNewGame)
            SetGameDate();
        else
            GetGameDate();
        SetItemsBasicData();
        if (DataKeys.SetNewNames.Value == 0)
        {
            SetNewNames_BasicData();
            DataKeys.SetNewNames.Value = 1;
        }
        xmlcont.Close();
    }

    static void OpenWorkingCopy()
    {
        if (DataKeys.SaveVersion.Value == 0)
        {
            DeleteSlotFiles();
            DataKeys.SaveVersion.Value = 1;
            xmlcont.SaveResourceToFile();
        }
        // Written as earlier versions of the game did; the game reads neither again.
        if (IsNewGame)
            DataKeys.FirstTimeToStartNewGame6.Value = 1;
        else if (DataKeys.DontEncry.Value == 0)
            DataKeys.DontEncry.Value = 1;
        xmlcont.LoadFile();
    }

    /// <summary>A lost store also looks like a first start, so the slots are kept under another name, which no file
    /// set aside at an earlier loss has.</summary>
    static void DeleteSlotFiles()
    {
        foreach (var name in KeyPattern.Expand($"trainee.xml trainee_{{1-{SlotFiles}}}.xml"))
            if (File.Exists(DataFolder.PathOf(name)))
                Log.Warn($"{name} was kept as {DataFolder.SetAside(name, "old")}");
    }

    static void OpenStartingTopics()
    {
        foreach (var (place, topic) in StartingTopics.Index())
        {
            ProgressKeys.Topic[topic].Value = 1;
            ProgressKeys.TopicList[place].Value = topic;
        }
    }
}
