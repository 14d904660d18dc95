namespace Barrow.Playtest;

/// <summary>
/// A measured value, the most that it should be (or, with <see cref="AtLeast"/>, the least), and a few words on how it came
/// about.
/// </summary>
sealed record Figure(string Key, double Value, double Target, string Remark, bool AtLeast = false)
{
    public bool IsMet => AtLeast ? Value >= Target : Value <= Target;
}

/// <summary>One way of measuring the game. Only the setting of its scene may be staged; what is measured is played.</summary>
abstract class Benchmark(string name, int order)
{
    protected const double Megabyte = 1 << 20;

    protected const int WindowHeight = 960;

    public string Name => name;

    public int Order => order;

    public abstract Figure[] Measure(PlayOptions options);

    protected static GameWindow OpenWindow() => new(BarrowGame.Definition.Product.Name, WindowHeight);
}
