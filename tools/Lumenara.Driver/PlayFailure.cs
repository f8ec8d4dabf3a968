namespace Lumenara.Driver;

/// <summary>Ends a run with a reason that the author of the play can act on.</summary>
class PlayFailure(string reason) : Exception(reason);

/// <summary>The game is not as a line expects. Unlike other failures, <c>if</c> and <c>while</c> read it as "no".</summary>
sealed class Unmet(string reason) : PlayFailure(reason);

/// <summary>The game logged an exception.</summary>
sealed class GameFailure(Exception error) : PlayFailure($"the game threw {error}")
{
    public Exception Error => error;
}
