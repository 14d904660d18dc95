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
        Stage is { } stage && IsInterpolated(stage.Timeline.Step) ? Interpolate(stage.Timeline) : WorldMatrix;

    /// <summary>Moves the object without drawing the way there, even within a physics step.</summary>
    public void Teleport(Vector3 position)
    {
        StopInterpolating();
        Position = position;
    }

    void StopInterpolating()
    {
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

    bool IsInterpolated(long step) => movedInStep == step || Parent?.IsInterpolated(step) == true;

    Matrix4x4 Interpolate(Timeline timeline)
    {
        var local = movedInStep == timeline.Step
            ? Compose(
                Vector3.Lerp(positionBeforeStep, localPosition, timeline.StepShare),
                Quaternion.Lerp(rotationBeforeStep, localRotation, timeline.StepShare))
            : Compose(localPosition, localRotation);
        return Parent is null ? local : local * Parent.DrawMatrix;
    }
}
