/*
 * Checks how the settings file is read. Settings.Parse returns a usable object whatever the input
 * and hands each problem to a callback, here the list that the tests inspect.
 */
namespace Lumenara.Game.Tests.App;

public class SettingsTests
{
    readonly List<string> problems = [];

    [Fact]
    public void EntriesAreReadWhateverTheirCase()
    {
        var settings = Settings.Parse(
            """
            {
              "channel": "oppo", // comments are fine
              "networkReachable": false,
              "SwitchService": "http://127.0.0.1:8080",
              "accountService": "",
              "links": { "privacy": "https://example.org/privacy" },
            }
            """,
            problems.Add
        );

        // The comment, the trailing commas and the mixed case of the names must all pass without a
        // report.
        Assert.Empty(problems);
        Assert.Equal(
            ("oppo", false, 8080),
            (settings.Channel, settings.NetworkReachable, settings.SwitchService?.Port)
        );
        // An empty address reads as no service at all.
        Assert.Null(settings.AccountService);
        Assert.Equal("https://example.org/privacy", settings.Link("privacy"));
        Assert.Null(settings.Link("unset"));
    }

    /// <summary>
    /// The rows mix names that are not accepted, such as the misspelt "chanel", with known names
    /// whose values are refused.
    /// </summary>
    [Theory]
    [InlineData("debug", "\"secret\"")]
    [InlineData("chanel", "\"secret\"")]
    [InlineData("channel", "\"secret\"")]
    [InlineData("cipherKey", "\"secret\"")]
    [InlineData("switchService", "\"secret\"")]
    [InlineData("links", "{ \"privacy\": \"file:///secret\" }")]
    public void ABadEntryIsReportedByNameAndTheRestHolds(string name, string value)
    {
        var settings = Settings.Parse($$"""{ "{{name}}": {{value}}, "developerPanels": true }""", problems.Add);

        Assert.Contains(name, Assert.Single(problems));
        // The report names the entry but must not repeat its value.
        Assert.DoesNotContain("secret", problems[0]);
        // The strict comparison shows that the bad entry left its default untouched and that the
        // good entry after it was still read.
        Assert.Equivalent(new Settings { DeveloperPanels = true }, settings, strict: true);
    }

    /// <summary>
    /// The last row breaks off after a readable channel, yet the default channel is expected:
    /// nothing is kept from a file that fails partway.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("[1]")]
    [InlineData("{ \"channel\": \"oppo\"")]
    public void AnUnreadableFileGivesTheDefaults(string json)
    {
        Assert.Equal("googleplay", Settings.Parse(json, problems.Add).Channel);
        Assert.Single(problems);
    }
}
