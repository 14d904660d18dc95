namespace Barrow.Playtest;

/// <summary>The eyes and hands of one player who sees only the picture.</summary>
/// <param name="ReactionSeconds">How long it takes from the picture showing a thing to the player acting on it.</param>
/// <param name="ThumbSpeed">The fastest that its thumb slides while it aims, in screen pixels a second.</param>
/// <param name="Seed">Draws how the player misjudges where each thing is.</param>
public sealed record Person(float ReactionSeconds, float ThumbSpeed, int Seed)
{
    /// <summary>Between a quick player's reaction to something expected and a slower one's.</summary>
    public const float QuickestReaction = 0.3f, SlowestReaction = 0.5f;

    /// <summary>From a careful thumb to a hand's full aiming pace; see <see cref="Thumb.HandSpeed"/>.</summary>
    public const float SlowestThumb = 1000, FastestThumb = Thumb.HandSpeed;

    /// <summary>More draws than any trial makes, so that each seed's players differ from the next seed's.</summary>
    const int DrawsASeed = 1000;

    /// <summary>One player drawn from the seed: the same seed and draw always give the same player.</summary>
    public static Person Drawn(int seed, int draw)
    {
        var random = new Random(seed * DrawsASeed + draw);
        return new(
            float.Lerp(QuickestReaction, SlowestReaction, random.NextSingle()),
            float.Lerp(SlowestThumb, FastestThumb, random.NextSingle()),
            random.Next());
    }

    /// <summary>Plans, as the expert does, with half of what its thumb can do.</summary>
    public Skill Skill =>
        new(SideSpeed: ThumbSpeed * Skill.Expert.SideSpeed / Thumb.TopSpeed, Wobble: 0, FingerSpeed: ThumbSpeed);

    public override string ToString() => $"reaction {ReactionSeconds:F2} s, thumb {ThumbSpeed:F0} px/s";
}
