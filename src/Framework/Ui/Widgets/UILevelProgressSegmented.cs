namespace Mivo;

/// <summary>A bar for a level in stages: those that are done in front, and the one being played behind them.</summary>
public sealed class UILevelProgressSegmented : Component
{
    public required Template seperatorPrefab;
    public required SceneObject seperatorContainer;
    public required Image nextProgressImage;
    public required Image progressImage;

    /// <summary>The share of the bar, at either end, that belongs to no segment.</summary>
    public float padding = 0.166f;

    int totalSegments = 1;
    int currentFGSegment;
    int currentBGSegment;

    public void Setup(int segmentCount)
    {
        (totalSegments, currentFGSegment, currentBGSegment) = (segmentCount, 0, 0);
        var width = seperatorContainer.Rect.Bounds.Width;
        seperatorContainer.DestroyAllChildren();
        for (var i = 1; i < segmentCount; i++)
            seperatorPrefab.Spawn(seperatorContainer).Rect.Position = new(width / segmentCount * i, 0);
    }

    public void SetProgressFG(int segment) => progressImage.FillAmount = FillFor(currentFGSegment = segment);

    public void SetProgressBG(int segment) => nextProgressImage.FillAmount = FillFor(currentBGSegment = segment);

    public void IncrementSegmentFG() => SetProgressFG(currentFGSegment + 1);

    public void IncrementSegmentBG() => SetProgressBG(currentBGSegment + 1);

    public void FillAllSegments()
    {
        SetProgressFG(totalSegments);
        SetProgressBG(totalSegments);
    }

    float FillFor(int segment) => segment == totalSegments ? 1 : padding + (1 - 2 * padding) / totalSegments * segment;
}
