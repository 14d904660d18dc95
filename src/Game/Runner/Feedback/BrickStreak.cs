namespace Barrow.Game;

/// <summary>Rewards a quick run of bricks: a tick and a pop as they come, and praise when the run is over.</summary>
/// <param name="sound">The pop; null for a player that makes a sound of its own.</param>
sealed class BrickStreak(string? sound = "brick_pop")
{
    const float haptickInterval = 0.05f;
    const float soundInterval = 0.1f;
    const float bricksCollectInterval = 1;
    const int GoodStreak = 16;
    const int GreatStreak = 31;

    // Low in the picture, over the figure and the road already passed, so that it hides none of the road ahead.
    static readonly Vector3 PraisePosition = new(0, -3.6f, 8);

    float hapticCounter, soundCounter, brickCollectTimeCounter;
    int brickCollectCounter;

    /// <summary>Counts a brick. True when it is time for another pop-up.</summary>
    public bool Add()
    {
        var isFelt = hapticCounter > haptickInterval;
        if (isFelt)
        {
            Haptics.Play(Pulse.Light);
            hapticCounter = 0;
        }
        if (sound is not null && soundCounter > soundInterval)
        {
            AudioFXManager.Instance.PlaySound(sound);
            soundCounter = 0;
        }
        brickCollectTimeCounter = 0;
        brickCollectCounter++;
        return isFelt;
    }

    public void Advance(bool isRunning)
    {
        hapticCounter += Time.Delta;
        soundCounter += Time.Delta;
        if (!isRunning)
            return;
        brickCollectTimeCounter += Time.Delta;
        if (brickCollectTimeCounter <= bricksCollectInterval || brickCollectCounter < GoodStreak)
            return;
        var praise = PerfectTextManager.Instance;
        var text = brickCollectCounter < GreatStreak ? "职业打工人!" : praise.GetRandomPerfectText();
        praise.ShowTextOnCamera(text, PraisePosition);
        brickCollectCounter = 0;
    }
}
