namespace Mivo.Examples.Games.Cutter;

/// <summary>Makes a state of the axe's animator the blow: it bars further swings, and cuts as it ends.</summary>
public static class OnCutMoment
{
    public static AnimatorState On(AnimatorState state) => state with
    {
        Trigger = CutController.CutTrigger,
        Entered = () => CutController.Instance.OnSwingBegun(),
        Left = () => CutController.Instance.OnHitMoment(),
    };
}

/// <summary>Makes a state of the axe's animator the way back, after which it can swing again.</summary>
public static class OnRestoreMoment
{
    public static AnimatorState On(AnimatorState state) => state with { Left = () => CutController.Instance.OnSwingOver() };
}
