namespace Mivo;

/// <summary>Keeps a drop-down list that has a canvas of its own from opening behind the debug panel.</summary>
public sealed class DropDownFixer : Component
{
    public required SceneObject _templateGO;

    public void FixDropDown() => _templateGO.Get<Canvas>().OverridesSorting = false;
}
