using Lumenara.Game.App;

namespace Lumenara.Game.Online;

/// <summary>The one check for every name and title that the player types.</summary>
public static class NameCheck
{
    public const int LongestName = 10;

    const float CheckingTime = 0.5f;

    /// <summary>Blocks the screen for a moment, then runs <paramref name="accepted"/> or says what is wrong.</summary>
    /// <param name="whenEmpty">The message for an empty name.</param>
    public static void Ask(Controller asker, string name, Action accepted, Message whenEmpty = Message.NameMissing)
    {
        if (Refusal(name, whenEmpty) is { } refusal)
        {
            Popup.Show(refusal);
            return;
        }
        var waiting = Windows.Open<Waiting>(Windows.Front);
        waiting.AfterReal(
            CheckingTime,
            () =>
                waiting.When(
                    SensitiveWord_controller.Judge(name),
                    verdict =>
                    {
                        waiting.Node.Destroy();
                        if (verdict != WordVerdict.Clean)
                            Popup.Show(
                                verdict == WordVerdict.Forbidden ? Message.ForbiddenWords : Message.NoConnection
                            );
                        else if (!asker.IsDestroyed)
                            accepted();
                    }
                )
        );
    }

    static Message? Refusal(string name, Message whenEmpty) =>
        string.IsNullOrWhiteSpace(name) ? whenEmpty
        : name.Length > LongestName ? Message.NameTooLong
        : !History.CanHold(name) ? Message.ForbiddenWords
        : null;

    sealed class Waiting : Screen
    {
        public override bool AllowsCashShop => false;

        public override void OnBack() { }

        [Template("Prefab/NameCheck")]
        Node Build() =>
            Kit.Cover()
                .With(
                    Kit.Panel(640, 440),
                    Kit.Icon(Icons.Star, 190).At(0, 70).Spinning(360),
                    Kit.Body(Text.Of(Screens.Popup.Checking), 560, 64).At(0, -120)
                );
    }
}
