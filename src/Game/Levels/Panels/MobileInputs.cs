namespace Barrow.Game;

/// <summary>The runner's on-screen buttons. Pausing is always allowed.</summary>
public sealed class MobileInputs : Component
{
    public required Button pauseButton;

    /// <summary>None in a level whose runner jumps only on pads.</summary>
    public Button? jumpButton;

    public void DisableAllInputs() => SetJumpButtonEnabled(false);

    public void SetJumpButtonEnabled(bool enable) => jumpButton?.Enabled = enable;
}
