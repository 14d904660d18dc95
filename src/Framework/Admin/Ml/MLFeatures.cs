/*
 * Writes one line for each value of HardcodedFeatureKeys, on a background of its own. Run spawns
 * the lines with the values of that moment, and Dismiss destroys them so that the next Run reads
 * again. The backgrounds stay, and are matched to keys by index.
 */
using Mivo.Ml;

namespace Mivo;

/// <summary>The tab that lists the player's features, read afresh each time that it is chosen.</summary>
public sealed class MLFeatures : MLTab
{
    public required Template _debugEntryLineTemplate;
    public required Template _entryBackgroundTemplate;

    readonly List<SceneObject> _featureEntryBackgrounds = [];
    readonly List<SceneObject> _featureEntries = [];

    public override void Run()
    {
        // Lines not yet dismissed would otherwise be doubled on the same backgrounds.
        if (_featureEntries.Count > 0)
            return;

        foreach (var (i, key) in Enum.GetValues<HardcodedFeatureKeys>().Index())
        {
            // True only the first time that this index is reached; later runs reuse the
            // background.
            if (i == _featureEntryBackgrounds.Count)
                _featureEntryBackgrounds.Add(_entryBackgroundTemplate.Spawn(ContentContainer));
            var line = _debugEntryLineTemplate.Spawn(_featureEntryBackgrounds[i]);
            _featureEntries.Add(line);
            line.Get<Label>().Text = $"    {key} = <color=#00ff00ff>{MLFeaturesMVP.GetFeatureValue(key)}</color>";
        }
    }

    public override void Dismiss()
    {
        _featureEntries.ForEach(line => line.Destroy());
        _featureEntries.Clear();
    }
}
