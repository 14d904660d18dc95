/*
 * Spawns words of praise from one template, either in the world or fixed to the camera rig. The
 * world variants all go through the overload that takes destroyOthers, which spawns the text and
 * sets its wording; the others add a colour or a wait. Callers need not clean up, since each
 * praise destroys its own object after its Lifetime.
 */
namespace Barrow.Game;

/// <summary>Makes the scene's words of praise.</summary>
public sealed class PerfectTextManager : Component
{
    public required Template perfectText;
    public string[] texts = [];

    public static PerfectTextManager Instance => Sole<PerfectTextManager>.Required;

    public static void RemoveAll() => Scene.FindAll<PerfectTextController>().ForEach(praise => praise.Object.Destroy());

    public string GetRandomPerfectText() => texts.Length == 0 ? "Amazing !" : Rng.Pick(texts);

    public SceneObject ShowText(string text, Vector3 position, Quaternion rotation, bool destroyOthers)
    {
        // Clearing comes before the spawn, or the new praise would be removed with the old.
        if (destroyOthers)
            RemoveAll();
        var praise = perfectText.Spawn(position, rotation);
        praise.Get<PerfectTextController>().SetString(text);
        return praise;
    }

    public SceneObject ShowText(string text, Vector3 position, Quaternion rotation, Color color)
    {
        var praise = ShowText(text, position, rotation, destroyOthers: false);
        praise.Get<PerfectTextController>().SetString(text, color);
        return praise;
    }

    public void ShowText(string text, Vector3 position, Quaternion rotation, float delay)
    {
        // A delay of zero or less shows the text within this call.
        if (delay > 0)
            Run(ShowTextDelayed(text, position, rotation, delay));
        else
            ShowText(text, position, rotation, destroyOthers: false);
    }

    /// <summary>Shows a text that stays at a position local to the camera rig.</summary>
    public SceneObject ShowTextOnCamera(string text, Vector3 position)
    {
        var praise = perfectText.Spawn(Camera.Main.Object.Parent).At(position).Get<PerfectTextController>();
        praise.SetString(text);
        // Otherwise the text would climb by its upSpeed at each physics step and leave its place.
        praise.StopMoving();
        return praise.Object;
    }

    protected override void OnCreated() => Sole<PerfectTextManager>.ClaimOrDestroy(this);

    IEnumerable<Wait> ShowTextDelayed(string text, Vector3 position, Quaternion rotation, float delay)
    {
        yield return Wait.Seconds(delay);
        ShowText(text, position, rotation, destroyOthers: false);
    }
}
