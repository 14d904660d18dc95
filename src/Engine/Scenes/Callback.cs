namespace Barrow.Engine;

/// <summary>What the engine can tell a component. Those that come every frame or step are first.</summary>
enum Callback
{
    PhysicsStep,
    Frame,
    Animate,
    AfterFrame,
    Created,
    Enabled,
    Started,
    Disabled,
    Destroyed,
    FocusLost,
    FocusGained,
    Paused,
    Resumed,
    Quit,
}
