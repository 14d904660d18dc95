/*
 * Builds looping hints in which a hand acts out a gesture. Hint makes the hand, and the stage for
 * the gesture captures it in a motion that poses it from the seconds since activation, so no state
 * is kept between frames.
 */
namespace Barrow.Engine;

/// <summary>What a hint asks the finger to do.</summary>
public enum Gesture
{
    Drag,
    Hold,
    Tap,
}

public static partial class Ui
{
    const float HandSize = 200;

    /// <summary>A hand that shows the gesture over and over.</summary>
    public static SceneObject Hint(Gesture gesture)
    {
        var hand = Icon(Icons.Hand, HandSize).Named("Hand");
        // The hand turns and scales about this point near its top, not about its middle.
        hand.Rect.Pivot = new(0.41f, 0.9f);
        var stage = gesture switch
        {
            Gesture.Drag => DragHint(hand),
            Gesture.Hold => HoldHint(hand),
            _ => TapHint(hand),
        };
        // Add returns the stage, so At raises the whole stage; the motion overwrites the hand's
        // own position.
        return Group("Hint", stage.Add(hand).At(0, 55)).Sized(gesture == Gesture.Drag ? 680 : 300, 280);
    }

    static SceneObject DragHint(SceneObject hand) =>
        Group("Drag",
            Box(new(Color.White, Shape.Round) { Outline = 5, OutlineColor = Palette.Ink }).Sized(500, 30),
            Icon(Icons.Back, 100).Pinned(Anchor.Left),
            Icon(Icons.Next, 100).Pinned(Anchor.Right))
        .Moving(seconds => hand.At(210 * MathF.Sin(seconds * 3), 0).Turned(0, 0, 12 - 10 * MathF.Sin(seconds * 3)));

    static SceneObject HoldHint(SceneObject hand)
    {
        var ring = RingTimer(out var fill, 170);
        return Group("Hold", ring).Moving(seconds =>
        {
            var share = seconds / 2 % 1;
            // In a loop of two seconds the ring fills from 0.3 s to 1.6 s.
            fill.FillAmount = (share - 0.15f) / 0.65f;
            // The hand comes down before the filling starts and rises from 1.8 s, ending as high
            // as the next loop begins.
            Lift(hand, Maths.Clamp01(MathF.Max(1 - share / 0.15f, (share - 0.9f) / 0.1f)));
        });
    }

    static SceneObject TapHint(SceneObject hand)
    {
        var ripple = Box(new(Color.White.WithAlpha(0.3f), Shape.Round) { Outline = 12, OutlineColor = Color.White }).Sized(200);
        return Group("Tap", ripple).Moving(seconds =>
        {
            var share = seconds / 0.8f % 1;
            ripple.Scaled(Ease.OutCubic(share)).Tinted(Color.White.WithAlpha(1 - share * share));
            // Squaring the share delays the peak to about 0.71 of the loop, so the hand rises
            // slowly and drops fast, landing as a new ripple starts.
            Lift(hand, MathF.Sin(MathF.PI * share * share));
        });
    }

    static void Lift(SceneObject hand, float height) =>
        hand.At(24 * height, -30 * height).Scaled(0.9f + 0.15f * height).Turned(0, 0, 15);
}
