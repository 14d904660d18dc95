using Barrow.Game.Content;

namespace Barrow.LevelForge;

// The stretches of a bonus level. They know how big a roller that nobody steers would be, and can keep it going.
public sealed partial class Track
{
    // Far enough apart to be seen one by one, and near enough that the roller does not unwind between two.
    const float PaperSpacing = 3;
    const float PaperWidth = 2.8f;
    const float PaperHeight = 0.9f;

    // The distances that the roller covers, at its usual speeds, before it starts to unwind and while it loses one size.
    const float GraceLength = 3;
    const float LengthPerSize = 6;

    float startSize;

    /// <summary>A bonus track for a roller that starts at this size.</summary>
    public static Track ForRoller(float size) => new Track { startSize = size }.Road(24);

    /// <summary>Rows of paper, slanting to <paramref name="toLane"/> when one is given.</summary>
    public Track Paper(int rows, float lane = 0, float? toLane = null, int abreast = 1) =>
        PaperTrail(rows, abreast, share => float.Lerp(lane, toLane ?? lane, share));

    /// <summary>A line of paper that swings out to <paramref name="reach"/> and back, each time to the other side.</summary>
    public Track PaperWave(int rows, float reach, int swings = 2) =>
        PaperTrail(rows, 1, share => reach * float.SinPi(share * swings));

    /// <summary>Paper down the middle, until a roller that has never left it is this big.</summary>
    public Track FeedTo(float size, int abreast = 2)
    {
        var start = cursor;
        while (UnsteeredSize() < size)
            Paper(1, abreast: abreast);
        stretchStart = start;
        return this;
    }

    /// <summary>The track so far, closed with a last bit of road and the numbered tiles.</summary>
    public LevelBonusJSON ToBonusLevel(int number = 1) => ToLevel(number).AsBonus(new() { s = startSize });

    Track PaperTrail(int rows, int abreast, Func<float, float> laneAt)
    {
        for (var row = 0; row < rows; row++)
        {
            for (var place = 0; place < abreast; place++)
            {
                var lane = laneAt(row / Math.Max(rows - 1f, 1)) + (place - (abreast - 1) / 2f) * PaperWidth;
                Item(ElementCode.ToiletPaper, Point(lane, PaperHeight, (row + 0.5f) * PaperSpacing));
            }
        }
        return Road(rows * PaperSpacing);
    }

    double UnsteeredSize()
    {
        double size = startSize, lastMeal = 0;
        var meals = items.Where(item => item.t == ElementCode.ToiletPaper && Math.Abs(item.x) < Templates.RollerReach);
        foreach (var meal in meals.Select(item => item.z).Order())
            (size, lastMeal) = (size - Unwound(meal) + Templates.RollerGrowth, meal);
        return size - Unwound(cursor);

        double Unwound(double until) => Math.Max(0, until - lastMeal - GraceLength) / LengthPerSize;
    }
}
