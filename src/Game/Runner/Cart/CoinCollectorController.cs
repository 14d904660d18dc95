namespace Barrow.Game;

/// <summary>A trigger on the cart, as tall as its stacks, so that the bricks collect coins and keys too.</summary>
public sealed class CoinCollectorController : Component
{
    const float EmptyHeight = 0.01f;

    public float brickHeight = 1;

    CartGuyController player = null!;

    Collider Trigger => Object.Children[0].Get<Collider>();

    /// <summary>Takes the number of layers, not of single bricks.</summary>
    public void SetBricksNum(int bricks)
    {
        Trigger.Enabled = bricks > 0;
        Object.LocalScale = Object.LocalScale.ChangeY(bricks > 0 ? brickHeight * bricks : EmptyHeight);
    }

    public void EnableTrigger() => Trigger.Enabled = true;

    public void DisableTrigger() => Trigger.Enabled = false;

    protected override void OnStarted() => player = Scene.Get<CartGuyController>();

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Object.Tag == Tags.Coin)
            player.OnTakeCoin(other.Object.Get<CoinController>());
        else if (other.Object.Tag == Tags.Key)
            player.OnTakeKey(other.Object.Get<KeyChestController>());
    }
}
