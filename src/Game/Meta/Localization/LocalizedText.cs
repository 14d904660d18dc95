namespace Barrow.Game;

/// <summary>Fills its object's label from the language table.</summary>
public sealed class LocalizedText : Component
{
    public required string textKey;

    public void Fill() => Object.Find<Label>()?.Text = LocManager.Text(textKey);

    protected override void OnCreated() => Fill();
}

/// <summary>Fills its object's text in the world from the language table.</summary>
public sealed class TutorialText : Component
{
    public required string textName;

    protected override void OnStarted() => Object.Get<WorldText>().Text = LocManager.Inst.GetString(textName, "");
}

/// <summary>Marks the object that stands for localisation in a scene. The table itself loads on first use.</summary>
public sealed class LocalizationMaster : Component;
