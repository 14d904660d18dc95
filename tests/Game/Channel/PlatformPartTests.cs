/*
 * Checks the platform parts by reflection, so that a newly added operation on a listed part is
 * tested without a test of its own. Each public operation is invoked with sample arguments and
 * must lead to one recorded call; the desktop and iOS parts must answer without any activity.
 */
using System.Reflection;
using Vumo;

namespace Barrow.Game.Tests;

public sealed class PlatformPartTests
{
    /// <summary>
    /// DeclaredOnly leaves out inherited methods such as ToString, which make no platform call.
    /// </summary>
    const BindingFlags Own = BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly;

    // Nothing but a name ties a call to the activity's method, so only trying each shows that the two sides agree.
    [Fact]
    public void EveryAndroidOperationIsOneCallThatTheActivityAnswersInKind()
    {
        using var game = new MetaGame();
        PlatformPart[] parts =
        [
            new ADAndroid(), new CoreAndroid(), new PayAndroid(), new TjAndroid(),
            new XyxAndroid(), new SocialAndroid(), new ToolAndroid(),
        ];
        foreach (var part in parts)
        {
            foreach (var operation in part.GetType().GetMethods(Own))
            {
                // Cleared for each operation, so that Single counts the calls of this one alone.
                game.Calls.Clear();
                var answer = operation.Invoke(part, [.. operation.GetParameters().Select(Sample)]);
                Assert.Single(game.Calls);
                Assert.True(operation.ReturnType != typeof(string) || answer is string, $"{operation.Name} has no answer");
                game.Step();
            }
        }
    }

    [Fact]
    public void TheOtherPlatformsNeedNoActivity()
    {
        using var game = new MetaGame();
        var answers = new List<bool>();
        ADManager.Instance.AddCallBackFun("shop", answers.Add);

        new ADPc().OpenAd("shop");

        // The callback has run although no step was taken, so the desktop part answers within the
        // call.
        Assert.Equal([true], answers);
        Assert.False(new PayPc().IsSupportExit());
        Assert.Null(new XyxPc().LoadRemoteData());
        Assert.False(IosBridge.Instance.IsAdReady("shop"));
    }

    /// <summary>
    /// Value types get their default, such as 0 or false. A class without a parameterless
    /// constructor would throw here and needs a case of its own.
    /// </summary>
    static object? Sample(ParameterInfo parameter) =>
        parameter.ParameterType == typeof(string) ? "text" : Activator.CreateInstance(parameter.ParameterType);
}
