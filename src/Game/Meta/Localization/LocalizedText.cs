namespace Barrow.Game;

/// <summary>Fills its object's label from the language table.</summary>
public sealed class LocalizedText : Component
{
    public required string textKey;

    protected override void OnCreated() => Object.Find<Label>()?.Text = LocManager.Inst.GetString(textKey, "");
}

/// <summary>Fills its object's text in the world from the language table.</summary>
public sealed class TutorialText : Component
{
    public required string textName;

    protected override void OnStarted() => Object.Get<WorldText>().Text = LocManager.Inst.GetString(textName, "");
}

/// <summary>Marks the object that stands for localisation in a scene. The table itself loads on first use.</summary>
public sealed class LocalizationMaster : Component;
