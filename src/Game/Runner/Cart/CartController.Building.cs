namespace Barrow.Game;

// At the finish the cart feeds the building for as long as a finger is down.
public sealed partial class CartController
{
    const int BricksPerFrame = 2;
    const float haptickInterval = 0.1f;
    const float PauseAfterBuilding = 0.5f;

    FinishObjectManager finishObject = null!;
    float hapticCounter;

    /// <summary>How many bricks the cart brought to the finish.</summary>
    public int BricksInCart { get; private set; }

    public bool IsBuilding { get; private set; }

    public void StartBuildingFinalObject()
    {
        BricksInCart = BrickCount;
        bricksGarbage.ForEach(Pool.Return);
        bricksGarbage.Clear();
        Straighten(float.PositiveInfinity);
        IsBuilding = buildHelpPanel.Active = true;
    }

    void Build()
    {
        // A press on the pause panel is a finger down too.
        if (Time.Scale == 0)
            return;
        hapticCounter += Time.Delta;
        for (var laid = 0; laid < BricksPerFrame && !EndBuildingIfDone() && Input.IsTouching; laid++)
            PlaceBrickOnFinalObject();
    }

    bool EndBuildingIfDone()
    {
        if (finishObject.BricksLeft > 0 && HasBricks)
            return false;
        Action next = finishObject.BricksLeft > 0 ? finishObject.OnFinishBricks : finishObject.OnFinishBuilding;
        finishObject.After(PauseAfterBuilding, next);
        IsBuilding = buildHelpPanel.Active = false;
        return true;
    }

    void PlaceBrickOnFinalObject()
    {
        buildHelpPanel.Active = false;
        if (hapticCounter > haptickInterval)
        {
            Haptics.Play(Pulse.Medium);
            hapticCounter = 0;
        }
        finishObject.PlaceBrick(TakeBrick());
    }
}
