namespace Barrow.Engine;

/// <summary>Something that is painted in its object's rectangle. An object has at most one.</summary>
public abstract class Graphic : Component
{
    bool? blocksPointer;

    /// <summary>The colour of text; a tint for pictures and shapes.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether it stops presses. Unless it is told, it does when its object has a <see cref="PointerTarget"/>.</summary>
    public bool BlocksPointer
    {
        get => blocksPointer ?? Object.Find<PointerTarget>() is not null;
        set => blocksPointer = value;
    }
}
