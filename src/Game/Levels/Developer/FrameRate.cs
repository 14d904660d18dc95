/*
 * Sets the target frame rate once at the start, and separately averages the measured rate over
 * short windows for a label.
 */
using System.Globalization;

namespace Barrow.Game;

/// <summary>Asks for 60 frames a second.</summary>
public sealed class FrameRate : Component
{
    protected override void OnStarted() => App.TargetFrameRate = 60;
}

/// <summary>Shows the developers the frame rate on its object's label.</summary>
public sealed class FramesPerSecond : Component
{
    public float updateInterval = 0.5f;

    Label? label;
    float accum;
    int frames;
    float timeleft;

    protected override void OnStarted()
    {
        timeleft = updateInterval;
        label = Object.Find<Label>();
        if (label is not null)
            return;
        Log.Info("The frame counter needs a label on its object.");
        // Keeps OnFrame from running, which relies on the label being there.
        Enabled = false;
    }

    protected override void OnFrame()
    {
        // A frame of no length would spoil the sum with a division by zero.
        if (Time.Delta == 0)
            return;
        timeleft -= Time.Delta;
        // At a scale of 1, a frame of 0.02 seconds adds 50.
        accum += Time.Scale / Time.Delta;
        frames++;
        if (timeleft > 0)
            return;
        label!.Text = string.Create(CultureInfo.InvariantCulture, $"FPS {accum / frames:F2}");
        (accum, frames, timeleft) = (0, 0, updateInterval);
    }
}
