using System.Xml.Linq;

namespace Lumenara.Game.Tests.Saves;

/// <summary>A played game with a group, a trainee and an item, on an empty stage that can show popups.</summary>
public abstract class SavedGameFixture : GameFixture
{
    protected SavedGameFixture()
    {
        GameHost.Register();
        Stage.Clear();
        Play("Alpha");
    }

    public override void Dispose()
    {
        Stage.Clear();
        base.Dispose();
    }

    protected static void Play(string company)
    {
        Tutorial_controll.Tutorial_N = 0;
        MainPlayerprefs.StartUp();
        Company.Name = company;
        foreach (var character in new[] { 18, 22, 270 })
            gacha_controll.Grant(character, TraineeGrant.Gift);
        Groups.Found(company + " Girls", Sexes.Female, [new Idol(18), new Idol(22)]);
        Wardrobe.Grant(Item.Hair(40));
        FinishTutorial();
        Money_controll.Load();
    }

    protected static Dictionary<string, string> Store() =>
        Prefs.Keys.ToDictionary(
            key => key,
            key => $"{Prefs.GetInt(key, -7)}|{Prefs.GetFloat(key, -7)}|{Prefs.GetString(key, "?")}"
        );

    protected static string Saved(string name = "trainee.xml") => File.ReadAllText(DataFolder.PathOf(name));

    /// <summary>Changes the first element of each name; a null text removes it.</summary>
    protected static string Edit(string xml, string elements, string? text)
    {
        var document = XDocument.Parse(xml);
        foreach (var name in KeyPattern.Expand(elements))
            document.Descendants(name).First().ReplaceWith(text == null ? null : new XElement(name, text));
        return document.ToString();
    }
}
