using static Barrow.Playtest.ScreenLane;

namespace Barrow.Playtest;

/// <summary>
/// How soon a drag of the finger shows on the cart: the window's own mouse events, frames and drawing, on a straight road.
/// </summary>
sealed class SteeringBenchmark() : Benchmark("steering", order: 25)
{
    const int Drags = 120;
    const int WarmUpFrames = 60;
    const int SteadyDragLegs = 6;

    /// <summary>A leg of a steady drag, short enough to stay on the road, and the frames at its start that it turns in.</summary>
    const int LegFrames = 12, TurnFrames = 2;

    /// <summary>What a thumb at 1,200 px/s covers in a frame of 60 a second, in screen pixels.</summary>
    const float DragPixels = 20;

    /// <summary>A frame that still does not show the drag is counted as this late.</summary>
    const int MostFrames = 10;

    /// <summary>A drag lands before a frame whose place among the physics steps varies up to this many frames.</summary>
    const int MostIdleFrames = 6;

    /// <summary>A pixel of the window, in screen pixels: the least move that the picture can show.</summary>
    const int Pixel = Screen.Height / WindowHeight;

    /// <summary>Screen pixels by which the cart may be drawn off its place and count as drawn there.</summary>
    const float Stillness = 0.1f;

    public override Figure[] Measure(PlayOptions options)
    {
        using var window = OpenWindow();
        using var game = new Playthrough(options);
        ScreenLane.StartStraightRun(game);

        using var loop = new GameLoop(game.App, window);
        var hand = new Hand(game, loop, new WindowMouse(window));
        hand.Hold(WarmUpFrames);
        var trials = hand.Drag(Drags, new Random(options.Seed));
        var steady = hand.DragSteadily(SteadyDragLegs);
        if (!game.Runner.IsUnderWay)
            throw new PlayFailure("The runner stopped before the drags were over.");
        game.Step();

        double[] moved = [.. trials.Select(trial => (double)trial.Moved)];
        double[] whole = [.. trials.Select(trial => (double)trial.Whole)];
        return
        [
            new("dragFrames", moved.Median(), 1,
                $"to the first frame that shows the cart moved; mean {moved.Average():F2}, worst {moved.Max():F0}, "
                + $"{moved.Count(frames => frames == 1)} of {Drags} in the next frame"),
            new("dragWholeFrames", whole.Median(), 1,
                $"to the first that shows all of the move; mean {whole.Average():F2}, worst {whole.Max():F0}; a steady "
                + $"drag moves the cart {steady.Percentile(10):F1} to {steady.Percentile(90):F1} px a frame"),
        ];
    }

    /// <summary>One drag: the frames until the cart was first seen to move, and until it was seen where it went.</summary>
    readonly record struct Trial(int Moved, int Whole);

    /// <summary>A finger on the mouse, which plays in real time and reads where the cart is drawn after each frame.</summary>
    sealed class Hand(Playthrough game, GameLoop loop, WindowMouse mouse)
    {
        Vector2 finger = Playthrough.PlayArea;
        int direction = 1;

        SceneObject Cart => game.Cart.Object;

        public void Hold(int frames)
        {
            mouse.Press(finger);
            Frames(frames);

            // A drag's first sample only starts it.
            Nudge();
            Frames(frames);
        }

        public List<Trial> Drag(int drags, Random random)
        {
            var trials = new List<Trial>();
            while (trials.Count < drags)
            {
                Frames(random.Next(1, MostIdleFrames + 1));
                if (IsDrawnInPlace())
                    trials.Add(Time());
            }

            return trials;
        }

        /// <summary>
        /// The pixels that the cart is drawn to move in each frame of a drag at one speed, back and forth within the road,
        /// leaving out the frames in which it turns.
        /// </summary>
        public List<double> DragSteadily(int legs)
        {
            var moves = new List<double>();
            for (var leg = 0; leg < legs; leg++)
            {
                direction = -direction;
                for (var frame = 0; frame < LegFrames; frame++)
                {
                    var from = Cart.DrawMatrix.Translation;
                    Nudge();
                    loop.RunFrame();
                    if (frame >= TurnFrames)
                        moves.Add(MathF.Abs(Across(from, Cart.DrawMatrix.Translation)));
                }
            }

            return moves;
        }

        Trial Time()
        {
            var start = Cart.Position;
            direction = -direction;
            Nudge();
            var seen = new List<(Vector3 Drawn, Matrix4x4 View)>();
            while (seen.Count < MostFrames && !(Cart.Position.X != start.X && IsDrawnInPlace()))
            {
                loop.RunFrame();
                seen.Add((Cart.DrawMatrix.Translation, new View(Camera.Main).Matrix));
            }

            // Where the drag has put the cart is known only once a physics step has made the move.
            var goal = Cart.Position;
            return new(
                FirstFrame(frame => MathF.Abs(Across(start, frame.Drawn, frame.View)) >= Pixel),
                FirstFrame(frame => MathF.Abs(Across(goal, frame.Drawn, frame.View)) < Pixel));

            int FirstFrame(Predicate<(Vector3 Drawn, Matrix4x4 View)> shows) =>
                seen.FindIndex(shows) is >= 0 and var index ? index + 1 : MostFrames;
        }

        bool IsDrawnInPlace() => MathF.Abs(Across(Cart.Position, Cart.DrawMatrix.Translation)) < Stillness;

        void Nudge() => mouse.Move(finger += new Vector2(direction * DragPixels, 0));

        void Frames(int count)
        {
            for (var frame = 0; frame < count; frame++)
                loop.RunFrame();
        }
    }
}
