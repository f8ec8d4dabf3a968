/*
 * Holds the title behind covers until a version check lets the player through. OnStart and the
 * retry button both enter StartCheck, which either concludes at once or waits for AskMinimum; each
 * way ends in Conclude, the one place that sets the panels from the result. There, null means no
 * usable answer and any text is the least version allowed. Build must have run before a check
 * starts, since Conclude uses its panels.
 */
using Lumenara.Game.Main;
using Lumenara.Game.Online;

namespace Lumenara.Game.App;

/// <summary>Covers the title until the network is there and the installed version is new enough.</summary>
public sealed class VersionController : Controller
{
    const int VersionParts = 3;

    /// <summary>
    /// Static, so the last minimum received serves later checks, also those of a new controller.
    /// </summary>
    static string serverMinVersion = "1.0.0";

    Node loading_panel = null!;
    Node version_btn = null!;
    Node low_warning_panel = null!;
    bool checking;

    /// <summary>True as well when either text is no version.</summary>
    public static bool VersionIsLowThanTarget(string current, string target) =>
        Parse(current) is not { } installed || Parse(target) is not { } least || installed < least;

    public void ClickCheckBtn() => StartCheck();

    public void JumpToStore()
    {
        OutsideLink.Open("store");
        low_warning_panel.Active = false;
    }

    internal Node Build() =>
        new Node("version")
            .With(
                loading_panel = Kit.Cover()
                    .Named("loading_panel")
                    .With(
                        Kit.Panel(1100, 230)
                            .At(0, logo_controll.StartY)
                            .With(Kit.Body(Text.Of(Screens.Title.Checking), 1000, 68))
                    ),
                version_btn = Kit.Cover()
                    .Named("version_btn")
                    .Hidden()
                    .With(
                        Kit.SecondaryButton(Text.Of(Screens.Title.Retry), ClickCheckBtn, 1100, 230)
                            .At(0, logo_controll.StartY)
                    ),
                low_warning_panel = Kit.Dialog(
                        Text.Row(Rows.UpdateTitle),
                        Text.Of(Screens.Title.TooOld),
                        Kit.PrimaryButton(Text.Row(Rows.UpdateTitle), JumpToStore)
                    )
                    .Named("low_warning_panel")
                    .Hidden()
            )
            .ControlledBy(this)
            .ControlledBy(new Checkversion());

    protected override void OnStart() => StartCheck();

    static Version? Parse(string text) =>
        text.Split('.').Take(VersionParts).Select(part => Numbers.ParseInt(part, -1)).ToArray()
            is [>= 0 and var major, >= 0 and var minor, >= 0 and var patch]
            ? new(major, minor, patch)
            : null;

    /// <summary>The least version that may play, or null when there is no connection.</summary>
    internal static async Task<string?> AskMinimum(Uri service, Settings settings, string known)
    {
        // A silent service alone does not lock the player out. The known minimum applies if no
        // time server is set or if that server answers; only when both are silent is the result
        // null.
        if (!await HttpClients.Answers(service))
            return settings.TimeServer is not { } publicSite || await HttpClients.Answers(publicSite) ? known : null;
        var reply = HttpClients.JsonToDict(
            await HttpClients.OpenPostUrl(
                new Uri(service, Main_controll.SwitchPath),
                ("appName", settings.Channel == "taptap" ? "idol_ver" : "idol_version"),
                ("language", "chinese"),
                ("channel", settings.Channel),
                ("platform", "android")
            )
        );
        // A missing reply or a result code other than "0" counts as no connection; a good reply
        // without a minimum keeps the known one.
        return reply?.GetValueOrDefault("resultCode") == "0" ? reply.GetValueOrDefault("miniVersion", known) : null;
    }

    void StartCheck()
    {
        if (!Settings.Current.NetworkReachable)
            Conclude(null);
        else if (Settings.Current.VersionService is not { } service)
            Conclude(serverMinVersion);
        else if (!checking)
        {
            // Allows one request at a time; further taps on retry do nothing until Conclude clears
            // the flag.
            checking = true;
            When(AskMinimum(service, Settings.Current, serverMinVersion), Conclude);
        }
    }

    void Conclude(string? minimum)
    {
        checking = loading_panel.Active = false;
        serverMinVersion = minimum ?? serverMinVersion;
        low_warning_panel.Active = minimum != null && VersionIsLowThanTarget(GameHost.Version, minimum);
        // The retry cover also lies behind the version warning. JumpToStore hides only the
        // warning, so the title stays covered until a new check passes.
        version_btn.Active = minimum == null || low_warning_panel.Active;
        if (minimum == null)
            Popup.Show(Message.NoConnection);
    }
}
