namespace Mivo;

/// <summary>Remembers where the invitation to play rests, for whatever moves it.</summary>
public sealed class UITapToPlayAnimation : Component
{
    public Vector3 StartPos { get; private set; }

    protected override void OnStarted() => StartPos = Object.LocalPosition;
}
