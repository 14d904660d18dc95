using Mivo.Wire;

namespace Mivo.Ml;

/// <summary>A logistic model: the backend's weights over the player's features give a probability.</summary>
public abstract class LogisticModel(Func<MLConfig, ModelConfig?> weightsIn)
{
    public HardcodedFeatureKeys[] Features { get; } =
        [.. Enum.GetValues<HardcodedFeatureKeys>().Where(key => key <= HardcodedFeatureKeys.TotalRevenueUpto)];

    public float Exponent => ExponentOf(ReadFeatures());

    public float Probability => Logistic(Exponent);

    /// <summary>The probability, and then each feature's name and value.</summary>
    public string[] EventParameters => EventParametersOf(ReadFeatures());

    /// <summary>For a caller that has read the <see cref="Features"/> already.</summary>
    internal string[] EventParametersOf(float[] values) =>
        [.. Payload.Of(Logistic(ExponentOf(values))), .. Features.SelectMany((key, i) => Payload.Of(key, values[i]))];

    static float Logistic(float exponent) => 1 / (MathF.Pow(MathF.E, exponent) + 1);

    float[] ReadFeatures() => Array.ConvertAll(Features, MLFeaturesMVP.GetFeatureValue);

    float ExponentOf(float[] values)
    {
        var weights = weightsIn(MLFeaturesMVP.MLConfiguration) ?? new();
        var sum = (float)weights.Intercept;
        for (var i = 0; i < values.Length; i++)
            sum += FeatureTable.Coefficient(weights, Features[i]) * values[i];
        return -sum;
    }
}

/// <summary>How likely the player is to be a hardcore one.</summary>
public sealed class HardcoreUserModel() : LogisticModel(config => config.Hardcore);

/// <summary>How likely the player is to be of high value.</summary>
public sealed class HighValueUserModel() : LogisticModel(config => config.HighValue);
