namespace Lumenara.Game.Tests.Concerts;

public sealed class AllStarPicksLayoutTests : RulesTest
{
    /// <summary>
    /// A group's name on the pick screen stands on its own line above its members: no hair of theirs reaches its
    /// words, however long the name, with one, two or three members, in every language.
    /// </summary>
    [Theory, InEveryLanguage]
    public void AGroupsNameStandsClearOfItsMembersHair(string language)
    {
        Found("Moonlight", 3, 8, 9);
        Found("星糖少女星糖少女星糖", 30, 50);
        Found("MMMMMMMMMM", 18);
        var picks = OpenIn(language, "Prefab/MAIN_PANEL_3");
        for (var row = 0; row < 3; row++)
        {
            var place = picks.Subtree().Single(node => node.Name == $"sub_select_icon/{row}");
            var name = (Label)place.Find("sub_group_text")!;
            Assert.False(name.ShrunkBelowReadable(), $"{name.PlainText} at {name.LetterSize}");
            var words = name.WordsBounds();
            var hair = place
                .Find($"group_{row + 1}_idol")!
                .Subtree()
                .Where(part => part.IsShown && part is Image)
                .ToList();
            Assert.NotEmpty(hair);
            foreach (var part in hair)
                Assert.False(
                    words.IntersectsWith(part.CanvasBounds),
                    $"{part.Path} {part.CanvasBounds} over \"{name.PlainText}\" {words}"
                );
        }
    }
}
