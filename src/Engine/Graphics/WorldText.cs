namespace Barrow.Engine;

/// <summary>One line of outlined text, centred on its object and read when looking along the object's forward axis.</summary>
public sealed class WorldText : ListedComponent<WorldText>
{
    public string Text { get; set; } = "";

    /// <summary>Its alpha fades the outline too.</summary>
    public Color Color { get; set; } = Color.White;

    public Color OutlineColor { get; set; } = Color.Hex(0x2B2D42);

    /// <summary>The line's height, before the object's scale.</summary>
    public float Size { get; set; } = 1;

    /// <summary>Whether it turns to the camera, whichever way its object is turned.</summary>
    public bool FacesCamera { get; set; }

    /// <summary>Whether it shows through what stands in front of it.</summary>
    public bool OnTop { get; set; }
}
