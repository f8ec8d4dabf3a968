/*
 * Tests the list of known layout findings, which is kept as text files in a folder, one finding to
 * a line. KnownFindings.Read turns the folder into entries, KnownFindings.Compare splits an
 * audit's result into findings that the list lacks and entries that no longer occur, and
 * LayoutFinding converts between a finding and its line. Each test that needs files writes them
 * into a fresh temporary folder, which Dispose deletes with its root.
 */
namespace Lumenara.Driver.Tests;

public sealed class KnownFindingsTests : IDisposable
{
    readonly DirectoryInfo root = Directory.CreateTempSubdirectory("lumenara-audit-");
    readonly DirectoryInfo folder;

    public KnownFindingsTests() => folder = root.CreateSubdirectory("known");

    public void Dispose() => root.Delete(recursive: true);

    /// <summary>
    /// A listed finding passes as known; an unlisted one is new; a listed one that no longer occurs fails, but only
    /// where its language and template were audited, so that a narrow audit blames no line it did not look at.
    /// </summary>
    [Fact]
    public void TheListOnlyShrinks()
    {
        File.WriteAllLines(
            Path.Combine(folder.FullName, "shops.txt"),
            [
                "# the shops' findings",
                "2 | Prefab/SHOP | SHOP(Clone)/price | text below 48 # at 44 \"1,000\"",
                "2 | Prefab/SHOP | SHOP(Clone)/name | text cut",
                "7 | Prefab/SHOP | SHOP(Clone)/name | text cut",
                "2 | Prefab/CITY | CITY(Clone)/tag | text overlapped",
            ]
        );
        var known = KnownFindings.Read(folder.FullName);
        LayoutFinding[] found =
        [
            new("2", "Prefab/SHOP", "SHOP(Clone)/price", LayoutCheck.Small, "at 40 \"10,000\""),
            new("2", "Prefab/SHOP", "SHOP(Clone)/title", LayoutCheck.Small, "at 40 \"Shop\""),
        ];

        // English and the shop alone are passed as audited, so the entries for language 7 and for
        // Prefab/CITY stay out of gone although found holds neither.
        var (fresh, gone) = KnownFindings.Compare(
            found,
            known,
            [Language.English],
            new HashSet<string> { "Prefab/SHOP" }
        );

        Assert.Equal(["SHOP(Clone)/title"], fresh.Select(finding => finding.Node));
        var (finding, place) = Assert.Single(gone);
        Assert.Equal(("SHOP(Clone)/name", "known/shops.txt:3"), (finding.Node, place));
    }

    [Fact]
    public void ALineThatIsNoFindingIsRefused()
    {
        // Three fields instead of four, with the node missing; the failure has to name the file
        // and the line.
        File.WriteAllLines(Path.Combine(folder.FullName, "main.txt"), ["2 | HomeScene | text cut"]);
        var failure = Assert.Throws<PlayFailure>(() => KnownFindings.Read(folder.FullName));
        Assert.Contains("main.txt:1", failure.Message);
    }

    [Fact]
    public void AFindingPrintsAsItsListedLineAndReadsBack()
    {
        var finding = new LayoutFinding(
            "4",
            "Prefab/FANCY",
            "FANCY(Clone)/card/choose",
            LayoutCheck.PartedWord,
            "\"選\" | \"ぶ\""
        );
        // The detail itself holds quotes and the field separator, so parsing must not split it
        // there. The key alone, without a detail, must parse too.
        Assert.Equal(finding, LayoutFinding.Parse(finding.ToString()));
        Assert.Equal(finding.Key, LayoutFinding.Parse(finding.Key)!.Key);
    }

    /// <summary>What the game's design fixes is exempt; the same kind elsewhere is not.</summary>
    [Theory]
    [InlineData("HomeScene", "Main_panel/scroll_tip/TipText", LayoutCheck.Cut, true)]
    [InlineData("HomeScene", "Main_panel/scroll_tip/TipText_next", LayoutCheck.Cut, true)]
    [InlineData("HomeScene", "Main_panel/scroll_tip/TipText", LayoutCheck.Small, false)]
    [InlineData("Prefab/SHOP", "Main_panel/scroll_tip/TipText", LayoutCheck.Cut, false)]
    [InlineData("Sheet/KitParts", "KitParts(Clone)/<Label>", LayoutCheck.Foreign, true)]
    public void ExemptionsCoverTheirNodesOnly(string template, string node, string kind, bool exempt) =>
        Assert.Equal(exempt, Exemptions.Exempts(new("2", template, node, kind, "")));
}
