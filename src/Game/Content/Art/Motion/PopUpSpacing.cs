namespace Barrow.Game.Content;

/// <summary>Keeps score pop-ups readable: one that would cover a like one stays blank, and another kind stands aside.</summary>
sealed class PopUpSpacing : Component
{
    const float LeastInterval = 0.17f;

    // Beside the figure and below the cart in the picture, off the lanes ahead, as seen from the camera's own axes.
    static readonly Vector3 Left = new(-1.6f, -1.5f, 0), Right = new(1.6f, -1.5f, 0);

    bool isPlaced;

    protected override void OnEnabled() => isPlaced = false;

    // The text is set only after the pop-up has been enabled.
    protected override void OnAfterFrame()
    {
        if (isPlaced)
            return;
        isPlaced = true;
        var (text, shown) = (Object.Get<WorldText>(), App.State<Shown>());
        var isSingle = text.Text == "+1";
        ref var last = ref isSingle ? ref shown.Single : ref shown.Prize;
        text.Enabled = Math.Abs(Time.Now - last) >= LeastInterval;
        if (text.Enabled)
            last = Time.Now;
        text.Color = isSingle ? Color.White : Paints.Gold;
        Object.LocalPosition = Quaternion.Conjugate(Object.Parent!.LocalRotation).Rotate(isSingle ? Left : Right);
    }

    /// <summary>When each kind was last shown.</summary>
    sealed class Shown
    {
        public double Single = double.NegativeInfinity, Prize = double.NegativeInfinity;
    }
}
