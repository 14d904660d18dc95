namespace Barrow.Engine;

public sealed partial class SceneObject
{
    const long Never = -1;

    Vector3 positionBeforeStep;
    Quaternion rotationBeforeStep;
    long movedInStep = Never;
    long placedInStep = Never;

    /// <summary>The world matrix to draw with: what moved in the last physics step is shown part of the way there.</summary>
    public Matrix4x4 DrawMatrix =>
        Stage is { } stage && IsDrawnApart(stage.Timeline.Step) ? Interpolate(stage.Timeline) : WorldMatrix;

    /// <summary>
    /// How far from its place the object is drawn, in its parent's space, while physics and all else still find it in its
    /// place: for a move that the next physics step will make, shown in a frame that has no step. A teleport and a change of
    /// parent clear it.
    /// </summary>
    public Vector3 DrawOffset { get; set; }

    /// <summary>Moves the object without drawing the way there, even within a physics step.</summary>
    public void Teleport(Vector3 position)
    {
        StopInterpolating();
        Position = position;
    }

    /// <summary>
    /// Draws this part of the change of <see cref="LocalPosition"/> in the current physics step in full at once, and the rest
    /// part of the way as usual: for a move that answers the player, and should be seen in the frame that took it in.
    /// </summary>
    public void ShowAtOnce(Vector3 localShift)
    {
        if (Stage?.Timeline is { IsInStep: true } timeline && movedInStep == timeline.Step)
            positionBeforeStep += localShift;
    }

    void StopInterpolating()
    {
        DrawOffset = Vector3.Zero;
        movedInStep = Never;
        placedInStep = Stage?.Timeline.Step ?? Never;
    }

    void TrackForInterpolation(Vector3 position, Quaternion rotation)
    {
        if (Stage?.Timeline is not { } timeline)
            return;

        if (timeline.IsInStep && movedInStep != timeline.Step && placedInStep != timeline.Step)
        {
            (positionBeforeStep, rotationBeforeStep, movedInStep) = (localPosition, localRotation, timeline.Step);
        }
        else if (!timeline.IsInStep && movedInStep == timeline.Step)
        {
            // A move between steps shows at once, and leaves the step's own motion smooth.
            positionBeforeStep += position - localPosition;
            rotationBeforeStep = rotation * Quaternion.Conjugate(localRotation) * rotationBeforeStep;
        }
    }

    bool IsDrawnApart(long step) => movedInStep == step || DrawOffset != Vector3.Zero || Parent?.IsDrawnApart(step) == true;

    Matrix4x4 Interpolate(Timeline timeline)
    {
        var local = movedInStep == timeline.Step
            ? Compose(
                Vector3.Lerp(positionBeforeStep, localPosition, timeline.StepShare) + DrawOffset,
                Quaternion.Lerp(rotationBeforeStep, localRotation, timeline.StepShare))
            : Compose(localPosition + DrawOffset, localRotation);
        return Parent is null ? local : local * Parent.DrawMatrix;
    }
}
