/*
 * Callbacks from any thread collect in a locked buffer, and each frame runs the due ones before
 * taking in the new. Focus, pause and quit all end in IsPaused, which raises its event only on a
 * change. Quitting therefore reports a pause first, unless the app was already paused.
 */
namespace Mivo;

/// <summary>Runs work from any thread on the main one, in a later frame, and tells when the app pauses or quits.</summary>
public sealed class MivoDispatcher : Component
{
    readonly List<MainThreadCallback> callbackList = [];
    readonly List<MainThreadCallback> addBuffer = [];

    public event Action<bool>? PauseStatusChanged;
    public event Action? ApplicationQuitting;

    public bool IsPaused
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            PauseStatusChanged?.Invoke(value);
        }
    }

    public void AddMainThreadCallback(Action? callback, float delay = 0, bool useScaledTime = false)
    {
        if (callback is null)
            return;

        lock (addBuffer)
            addBuffer.Add(new(callback, delay, useScaledTime));
    }

    /// <summary>
    /// Actions run outside the lock and may add callbacks, which go to the buffer and leave the
    /// list being walked alone.
    /// </summary>
    protected override void OnFrame()
    {
        callbackList.RemoveAll(static callback => callback.Process());
        lock (addBuffer)
        {
            callbackList.AddRange(addBuffer);
            addBuffer.Clear();
        }
    }

    protected override void OnFocusChanged(bool hasFocus) => IsPaused = !hasFocus;

    protected override void OnPaused(bool isPaused) => IsPaused = isPaused;

    protected override void OnQuit()
    {
        IsPaused = true;
        ApplicationQuitting?.Invoke();
    }

    sealed class MainThreadCallback(Action action, float delay, bool useScaledTime)
    {
        /// <summary>True once the action has had its one run, even if that failed.</summary>
        public bool Process()
        {
            // The parameter holds the time left: 0.05 with frames of 0.02 runs on the third call.
            delay -= useScaledTime ? Time.Delta : Time.RealDelta;
            if (delay > 0)
                return false;

            try
            {
                action();
            }
            catch (Exception failure)
            {
                // An escaping exception would cut RemoveAll short, before the remaining callbacks
                // had their turn.
                Log.Error($"[MIVO-PLATFORM] Error: {failure.Message}");
            }

            return true;
        }
    }
}
