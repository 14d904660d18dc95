namespace Barrow.Game.Content;

/// <summary>Puts each score pop-up in another place beside the cart, clear of the figure and of the last one.</summary>
sealed class Scatter : Component
{
    static readonly Vector3[] Places = [new(-1, 0.7f, 0), new(-1.7f, 0.3f, 0), new(-1.35f, 1.3f, 0)];

    protected override void OnEnabled() => Object.LocalPosition = Places[App.State<Turns>().Taken++ % Places.Length];

    sealed class Turns
    {
        public int Taken;
    }
}
