namespace Barrow.Engine;

/// <summary>A picture for the interface: either an SVG resource or a texture.</summary>
public sealed record Sprite
{
    Sprite() { }

    /// <summary>The drawing's name in the resource folder, without its extension, such as "Icons/coin".</summary>
    public string? SvgName { get; private init; }

    public Texture? Texture { get; private init; }

    public static Sprite Svg(string name) => new() { SvgName = name };

    public static Sprite Of(Texture texture) => new() { Texture = texture };
}
