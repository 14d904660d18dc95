namespace Barrow.Driver;

public partial class AppDriver
{
    /// <summary>Every text that is on the screen, from back to front.</summary>
    public static List<string> ShownTexts() =>
        [.. UiStack.Collect().Where(rect => rect.Alpha > 0).Select(rect => rect.Object.Find<Label>()?.Text).OfType<string>()];

    /// <summary>True when a finger on the middle of the object would reach it.</summary>
    public static bool CanTap(SceneObject item) => item.IsActiveInScene && Reaches(UiPointer.TargetAt(Middle(item)), item);

    /// <summary>Every control that a finger can reach, from back to front.</summary>
    public static List<Control> ReachableControls() =>
        [.. UiStack.Collect().Select(rect => rect.Object.Find<Control>()).OfType<Control>().ToList()
            .Where(control => CanTap(control.Object))];

    /// <summary>The foremost control that shows this text and that a finger can reach.</summary>
    public static Control? FindControl(string text) =>
        UiStack.Collect().Select(rect => rect.Object).Where(item => item.Find<Label>()?.Text == text).ToList()
            .Select(item => item.FindInParents<Control>())
            .LastOrDefault(control => control is not null && CanTap(control.Object));

    /// <summary>Taps the middle of the object as a player would, and fails when it is hidden or covered.</summary>
    public void Tap(SceneObject item)
    {
        if (!item.IsActiveInScene)
            throw new PlayFailure($"Cannot tap {item}: it is hidden.");
        if (!CanTap(item))
            throw new PlayFailure($"Cannot tap {item}: a press meets {UiPointer.HitAt(Middle(item))?.ToString() ?? "nothing"}.");
        Tap(Middle(item));
    }

    /// <inheritdoc cref="Tap(SceneObject)"/>
    public void Tap(Component control) => Tap(control.Object);

    /// <summary>Taps the control that shows this text.</summary>
    public void Tap(string text) =>
        Tap(FindControl(text) ?? throw new PlayFailure($"No control says \"{text}\" among: {string.Join(" | ", ShownTexts())}"));

    /// <summary>True when an object of that name is active in the scene.</summary>
    public bool Shows(string name) => Scene.FindNamed(name) is not null;

    public float WaitFor(string name) => RunUntil(() => Shows(name), goal: name);

    /// <summary>Waits until the button of that name is there and nothing covers it, and taps it.</summary>
    public void TapButton(string name)
    {
        RunUntil(() => Scene.FindNamed(name) is { } button && CanTap(button), goal: name);
        Tap(Scene.FindNamed(name)!);
    }

    /// <summary>Clicks the field, rubs out what it holds, types the text and presses Enter.</summary>
    public void Type(InputField field, string text)
    {
        Tap(field);
        for (var left = field.Text.Length; left > 0; left--)
            Press(Key.Backspace);
        App.Input.Type(text);
        Press(Key.Enter);
    }

    /// <summary>Drags the slider's handle to where that value lies.</summary>
    public void Slide(Slider slider, float value)
    {
        var track = (slider.Handle?.Object.Parent ?? slider.Object).Rect.ScreenBounds;
        var share = (value - slider.Min) / (slider.Max - slider.Min);
        Drag(Middle(slider.Handle?.Object ?? slider.Object), new(track.Min.X + track.Width * share, track.Centre.Y));
    }

    static Vector2 Middle(SceneObject item) => item.Rect.ScreenBounds.Centre;

    static bool Reaches(SceneObject? target, SceneObject item) =>
        target is not null && (target.IsWithin(item) || target == item.FindInParents<Control>()?.Object);
}
