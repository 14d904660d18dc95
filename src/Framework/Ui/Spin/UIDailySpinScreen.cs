/*
 * Builds a wheel with a slice for each payout name and spins it to a result that is drawn
 * beforehand. OnEnabled lays out the slices; StartSpin draws the payout and works out the angle to
 * cover; OnFrame turns the wheel until it arrives and then reveals the prize. The field drawn ties
 * these together: while it is set, the wheel turns and new spins are refused.
 */
namespace Mivo;

/// <summary>A wheel of fortune that stops with the drawn payout at the top. It shows the prize and grants nothing.</summary>
public sealed class UIDailySpinScreen : Component
{
    const float FullTurn = 360;
    const float TurnsPerSpin = 10;

    /// <summary>How far from the middle of its slice the wheel may stop, as a share of the slice.</summary>
    const float Scatter = 0.48f;

    /// <summary>The share of the remaining angle that each frame covers.</summary>
    const float Approach = 0.02f;

    const float LeastStep = 0.001f;

    public required string payoutContext;
    public required SceneObject spinWheelContainer;
    public required Template spinWheelPrizeEntryPrefab;
    public required Color[] pieColors;
    public required SceneObject spinWheelAnchor;
    public required UIDailySpinPrizeEntry drawResultPrizeEntry;
    public required SceneObject freeSpinButton, adSpinButton;

    /// <summary>Where the wheel is heading; null while it rests.</summary>
    PayoutResult? drawn;
    /// <summary>
    /// The wheel's resting angle within one turn. StartSpin already moves it to the coming stop.
    /// </summary>
    float totalRotation;
    /// <summary>
    /// The angle this spin covers from its own start, not a position on the wheel.
    /// </summary>
    float targetRotation;
    float rotationSoFar;

    public bool Spinning => drawn is not null;

    static IGameEconomicsManager Economy => MivoGameManager.Instance.GameEconomicsManager;

    List<string> PayoutNames => Economy.GetPayoutSpecification(payoutContext)?.IncludedPayoutItems ?? [];

    public void StartSpin()
    {
        // The checks stop at the first that holds, so no payout is drawn during a spin or for an
        // empty wheel, and the division below never meets zero.
        if (Spinning || PayoutNames is not [_, ..] names || Economy.DrawPayout(payoutContext) is not [var result, ..])
            return;

        Log.Info(result.PayoutName);
        var slice = FullTurn / names.Count;
        // Slice i sits at i times the slice angle, so turning back by that much brings it to the
        // top. With 8 slices of 45 degrees, index 2 lands at -90, give or take 21.6, which stays
        // inside the slice's 22.5. A name that is not found counts as index 0.
        var landing = -slice * Math.Max(0, names.IndexOf(result.PayoutName)) + Rng.Range(-Scatter, Scatter) * slice;
        // Taking off the resting angle makes the target relative: from rest at 270, a landing at 0
        // needs 0 - 270 + 3600 = 3330 degrees.
        targetRotation = landing - totalRotation + TurnsPerSpin * FullTurn;
        totalRotation = (totalRotation + targetRotation) % FullTurn;
        (rotationSoFar, drawn) = (0, result);
        drawResultPrizeEntry.Setup();
        freeSpinButton.Find<Button>()?.Interactable = false;
    }

    protected override void OnEnabled()
    {
        spinWheelContainer.DestroyAllChildren();
        var names = PayoutNames;
        var slice = FullTurn / names.Count;
        for (var i = 0; i < names.Count; i++)
        {
            // An unknown name leaves a gap, and the other slices keep the angles that StartSpin
            // counts on.
            if (Economy.GetPayoutContentItemByName(names[i]) is { } item)
            {
                var part = spinWheelPrizeEntryPrefab.Spawn(spinWheelContainer).Turned(0, 0, slice * i).At(Vector3.Zero);
                part.Get<UIDailySpinPiePart>().Setup(slice, item, pieColors[i % pieColors.Length]);
            }
        }

        drawResultPrizeEntry.Setup();
        adSpinButton.Active = false;
    }

    protected override void OnFrame()
    {
        if (drawn is null)
            return;

        // Each step is 2% of what remains, so the wheel slows down by itself: with 3600 degrees to
        // go it turns 72, then 70.56.
        var next = float.Lerp(rotationSoFar, targetRotation, Approach);
        var step = next - rotationSoFar;
        // Reached with about 0.05 degrees left. The last step covers the whole rest, so rounding
        // does not build up from spin to spin, and clearing drawn allows the next one.
        if (MathF.Abs(step) < LeastStep)
        {
            step = targetRotation - rotationSoFar;
            drawResultPrizeEntry.Reveal(drawn);
            freeSpinButton.Find<Button>()?.Interactable = true;
            drawn = null;
        }

        rotationSoFar += step;
        Log.Info($"{rotationSoFar} : {next} : {targetRotation} : {step}");
        spinWheelAnchor.Turn(Vector3.UnitZ, step);
    }
}
