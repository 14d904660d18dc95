using static Barrow.Playtest.ScreenLane;

namespace Barrow.Playtest;

/// <summary>
/// Whether the cart follows the finger alike at every frame rate and speed of drag: the window's own mouse events, sampled
/// as a desktop mouse is, with frames of a fixed length such as a loaded phone gives.
/// </summary>
sealed class SteerEvennessBenchmark() : Benchmark("steerEvenness", order: 26)
{
    static readonly int[] FrameRates = [60, 30, 15];

    /// <summary>A slow drag, a thumb's usual pace and a fast thumb, in screen pixels a second.</summary>
    static readonly float[] Speeds = [200, 600, 1200];

    /// <summary>Mouse samples a second, as a common desktop mouse reports them.</summary>
    const float MouseRate = 125;

    /// <summary>A short drag, in screen pixels: as far as a player drags to move over by a lane.</summary>
    const float DragPixels = 150;

    const int DragsEach = 6;

    /// <summary>Seconds between drags, and the most that a press comes later still, to fall anywhere in a frame.</summary>
    const float Pause = 0.3f, MostExtraPause = 0.1f;

    public override Figure[] Measure(PlayOptions options)
    {
        using var window = OpenWindow();
        using var game = new Playthrough(options);
        var random = new Random(options.Seed);
        var ratios = new List<(string Road, int FrameRate, float Speed, double Ratio)>();
        foreach (var (road, start) in Roads)
        {
            foreach (var frameRate in FrameRates)
            {
                start(game);
                var hand = new Hand(game, window, frameRate);
                foreach (var speed in Speeds)
                    ratios.Add((road, frameRate, speed, hand.Follow(speed, random)));
                if (!game.Runner.IsUnderWay)
                    throw new PlayFailure($"The runner stopped on the {road} road before the drags were over.");
            }
        }

        var each = string.Join("; ", Roads.Select(road => $"{road.Name}: " + string.Join(", ", FrameRates.Select(rate =>
            $"{rate} fps " + string.Join("/", ratios.Where(entry => entry.Road == road.Name && entry.FrameRate == rate)
                .Select(entry => $"{entry.Ratio:F2}"))))));
        var byFrameRate = Speeds.Min(speed => Evenness(ratios.Where(entry => entry.Speed == speed)));
        var byRoad = Roads.Min(road => Evenness(ratios.Where(entry => entry.Road == road.Name)));
        return
        [
            new("steerEvenness", Evenness(ratios), 0.9,
                $"least over most of cart px on the screen per finger px, for {string.Join("/", Speeds)} px/s; {each}; "
                + $"at one speed {byFrameRate:F2}, on one road {byRoad:F2}", AtLeast: true),
        ];

        static double Evenness(IEnumerable<(string, int, float, double Ratio)> some) =>
            some.Min(entry => entry.Ratio) / some.Max(entry => entry.Ratio);
    }

    /// <summary>A straight road, and one of bends only, where the camera turns with the road as the cart is steered.</summary>
    static readonly (string Name, Action<Playthrough> Start)[] Roads =
        [("straight", ScreenLane.StartStraightRun), ("bending", ScreenLane.StartBendingRun)];

    /// <summary>A mouse that is sampled in the game's own time, and frames of one length that take in what it did.</summary>
    sealed class Hand(Playthrough game, GameWindow window, int frameRate)
    {
        readonly WindowMouse mouse = new(window);
        readonly Queue<(double Time, Action Act)> planned = new();
        Vector2 finger = Playthrough.PlayArea;
        int direction = 1;
        double now;

        SceneObject Cart => game.Cart.Object;

        Road RoadHere()
        {
            var (centre, right) = game.Runner.RoadAt(game.Runner.DistanceTravelled);
            return new(centre, right);
        }

        /// <summary>Drags back and forth at one speed, and gives the cart's pixels on the screen per pixel dragged.</summary>
        public double Follow(float speed, Random random)
        {
            var (dragged, followed) = (0.0, 0.0);
            for (var drag = 0; drag < DragsEach; drag++)
            {
                var (from, fromRoad) = (Cart.Position, RoadHere());
                Plan(speed, now + random.NextDouble() * MostExtraPause);
                while (planned.Count > 0)
                    Frame();
                for (var frame = 0; frame < Pause * frameRate; frame++)
                    Frame();

                followed += MathF.Abs(Steered(from, fromRoad, Cart.Position, RoadHere()));
                dragged += DragPixels;
                direction = -direction;
            }

            return followed / dragged;
        }

        /// <summary>A press, then a sample of the mouse every tick until the drag's end, and the lifting of the finger.</summary>
        void Plan(float speed, double start)
        {
            var origin = finger;
            planned.Enqueue((start, () => mouse.Press(origin)));
            var samples = (int)MathF.Ceiling(DragPixels / speed * MouseRate);
            for (var sample = 1; sample <= samples; sample++)
            {
                var point = origin + new Vector2(direction * MathF.Min(speed * sample / MouseRate, DragPixels), 0);
                planned.Enqueue((start + sample / MouseRate, () => mouse.Move(point)));
            }

            finger = origin + new Vector2(direction * DragPixels, 0);
            planned.Enqueue((start + (samples + 1) / MouseRate, mouse.Release));
        }

        /// <summary>What the mouse did since the last frame reaches the window; then a frame is played and drawn.</summary>
        void Frame()
        {
            while (planned.TryPeek(out var next) && next.Time <= now)
                planned.Dequeue().Act();
            window.DeliverEvents(game.App);
            game.Step(1f / frameRate);
            window.Draw(game.App);
            now += 1.0 / frameRate;
        }
    }
}
