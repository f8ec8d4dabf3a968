namespace Lumenara.Game.Rules;

/// <summary>The concept last chosen for an album, which sets the group's song and dance.</summary>
public static class AlbumConcept
{
    public static Key<string> Key => ItemKeys.AlbumConcept;

    /// <summary>Cool before the first album; null when the stored text is none of the four.</summary>
    public static Concept? Current =>
        Key.Value switch
        {
            "" or "COOL" => Concept.Cool,
            "CUTE" => Concept.Cute,
            "PRETTY" => Concept.Pretty,
            "SEXY" => Concept.Sexy,
            _ => null,
        };
}
