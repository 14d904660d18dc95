using Mivo.Ml;

namespace Mivo;

/// <summary>The tab that shows what each of the four models makes of the player, as a pie.</summary>
public sealed class MLModel : MLTab
{
    public required SceneObject _modelTabsParent;

    /// <summary>Adds two wedges, clockwise from the top: the probability, and the rest.</summary>
    public static void CreatePieChard(
        float[] pieCharmValues, float userHardcoreProbability, Template wedgeTemplate, SceneObject container,
        Color[] wedgeColors, List<SceneObject> wedges)
    {
        (pieCharmValues[0], pieCharmValues[1]) = (userHardcoreProbability, 1 - userHardcoreProbability);
        var degrees = 0f;
        for (var i = 0; i < pieCharmValues.Length; i++)
        {
            var wedge = wedgeTemplate.Spawn(container).Turned(0, 0, degrees).Get<Image>();
            (wedge.Color, wedge.FillAmount) = (wedgeColors[i], pieCharmValues[i]);
            wedges.Add(wedge.Object);
            degrees -= 360 * wedge.FillAmount;
        }
    }

    public override void Run()
    {
        _modelTabsParent.Active = true;
        Read(models => models.HardcoreUserModel.Probability);
    }

    public override void Dismiss() => _modelTabsParent.Active = false;

    internal static float Read(Func<IMachineLearningManager, float> value)
    {
        try
        {
            return value(MivoGameManager.Instance.MLManager);
        }
        catch (Exception failure)
        {
            Log.Info($"[Admin Panel] Error trying to get probability for Hardcore Model: {failure}");
            throw;
        }
    }
}
