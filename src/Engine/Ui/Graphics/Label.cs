namespace Barrow.Engine;

/// <summary>Text that wraps, and then shrinks, until all of it is inside its rectangle. See <see cref="Markup"/>.</summary>
public sealed class Label : Graphic, IHasContentSize
{
    readonly TextFitter natural = new();
    readonly TextFitter wrapped = new();
    readonly TextFitter fitted = new();

    public string Text { get; set; } = "";

    public float FontSize { get; set; } = 48;

    public Anchor Alignment { get; set; } = Anchor.Centre;

    public bool Wraps { get; set; } = true;

    public bool ReadsMarkup { get; set; } = true;

    /// <summary>With none the text is plain and light, for reading at length.</summary>
    public Color? OutlineColor { get; set; }

    /// <summary>The lines for its rectangle as last laid out; the same object for as long as nothing changes.</summary>
    public TextBlock Block => fitted.Fit(this, Object.Rect.LaidSize);

    float IHasContentSize.ContentSize(int axis) =>
        axis == UiRect.Across
            ? natural.Fit(this, Vector2.PositiveInfinity).Size.X
            : wrapped.Fit(this, new(Object.Rect.LaidSize.X, float.PositiveInfinity)).Size.Y;

    /// <summary>Remembers its last answer.</summary>
    sealed class TextFitter
    {
        (string, float, bool, bool, Vector2) question;
        TextBlock? answer;

        public TextBlock Fit(Label label, Vector2 room)
        {
            var asked = (label.Text, label.FontSize, label.Wraps, label.ReadsMarkup, room);
            if (answer is null || asked != question)
            {
                var letters = label.ReadsMarkup ? Markup.Parse(label.Text) : Markup.Plain(label.Text);
                (question, answer) = (asked, TextBlock.Fit(letters, label.FontSize, room, label.Wraps));
            }

            return answer;
        }
    }
}
