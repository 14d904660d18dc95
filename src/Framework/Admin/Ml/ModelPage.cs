/*
 * Draws one model's result as a pie of two wedges when its toggle goes on, and removes them at the
 * toggle's next change. ModelPage holds the steps, while each subclass gives a title and a way to
 * read its number. Pages can draw in the same container, as each destroys only the wedges in its
 * own list.
 */
using Mivo.Ml;

namespace Mivo;

/// <summary>Where the models draw, one at a time.</summary>
public sealed record PieChart(SceneObject Container, Template WedgeTemplate, Color[] WedgeColors, Label Probability, Label Title);

/// <summary>One model's pie, drawn for as long as the toggle that it sits on is on.</summary>
public abstract class ModelPage(PieChart chart, string title, Func<IMachineLearningManager, float> value) : Component
{
    readonly float[] _pieCharmValues = new float[2];
    readonly List<SceneObject> _wedges = [];

    public void OnToggleValueChanged(bool toggle)
    {
        // While it is on, the toggle takes no taps, so tapping it again cannot leave the chart
        // empty.
        Object.Get<Toggle>().Interactable = !toggle;
        _wedges.ForEach(wedge => wedge.Destroy());
        _wedges.Clear();
        if (toggle)
            CreateModel();
    }

    public void CreateModel()
    {
        // Read rethrows a failure, so then no wedge is drawn and the labels keep their old text.
        var probability = MLModel.Read(value);
        // A probability of 0.25 gives a quarter wedge from the top, then one of 0.75 turned by -90
        // degrees.
        MLModel.CreatePieChard(_pieCharmValues, probability, chart.WedgeTemplate, chart.Container, chart.WedgeColors, _wedges);
        (chart.Probability.Text, chart.Title.Text) = (probability.ToInvariantFixedPointString(), title);
    }

    protected override void OnCreated() => Object.Get<Toggle>().Changed += OnToggleValueChanged;
}

public sealed class APHardcoreModel(PieChart chart)
    : ModelPage(chart, "Hardcore Probability", models => models.HardcoreUserModel.Probability);

public sealed class APHighValueModel(PieChart chart)
    : ModelPage(chart, "High Value Probability", models => models.HighValueUserModel.Probability);

/// <summary>
/// Yes becomes 1 and no becomes 0, so one wedge fills the whole pie and the other is empty.
/// </summary>
public sealed class APAdToleratorModel(PieChart chart)
    : ModelPage(chart, "Is Ad Tolerator ?", models => models.AdToleratorModel.IsAdTolerator ? 1 : 0);

public sealed class APSerialChurnerModel(PieChart chart)
    : ModelPage(chart, "Is Serial Churner ?", models => models.SerialChurnerModel.IsSerialChurner ? 1 : 0);
