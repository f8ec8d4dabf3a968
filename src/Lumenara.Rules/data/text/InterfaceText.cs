namespace Lumenara.Game.Data;

/// <summary>The key of a short interface text (a concept word, a rank label, an account message), without its "native." prefix.</summary>
public readonly record struct InterfaceText(string Key);
