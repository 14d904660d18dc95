namespace Barrow.Game;

/// <summary>The cart and its four stacks of bricks. The runner moves it and tells it what happens.</summary>
public sealed partial class CartController : Component
{
    /// <summary>The height of a brick in a stack, and the spacing of a bridge.</summary>
    const float yOffset = 1;

    const int brickRows = 4;
    const float SlowestSwing = 0.5f;

    public required Template brickPrefab;
    public required SceneObject buildHelpPanel;

    /// <summary>The models of the cart skins by their names, the default one first. The second cart has none.</summary>
    public SceneObject[] models = [];

    // A stack's bricks are its children, from the bottom up.
    SceneObject[] stacks = [];
    float swingSpeed, swingHeightMultiplier;
    CoinCollectorController coinCollector = null!;
    CameraFollow? camFollow;
    CartGuyController? guy;

    public int BrickCount { get; private set; }

    public bool HasBricks => BrickCount > 0;

    public void Init()
    {
        stacks = [.. Enumerable.Range(1, brickRows).Select(number => Object.Child($"Brick{number}"))];
        finishObject = Scene.Get<FinishObjectManager>();
        coinCollector = Object.Child("CoinCollector").Get<CoinCollectorController>();
        camFollow = Scene.Get<CameraFollow>();
        guy = Scene.Get<CartGuyController>();
        (swingSpeed, swingHeightMultiplier) = (GameUtils.swingSpeed, GameUtils.swingHeightMultiplier);
    }

    public void UpdateSkin()
    {
        var cartName = GameSkinManager.Instance.GetCurrentCartSkin()?.cartName;
        var shown = Array.Find(models, model => model.Name == cartName) ?? models.FirstOrDefault();
        foreach (var model in models)
            model.Active = model == shown;
    }

    public void AddBrick(SceneObject newBrick)
    {
        newBrick.Attach(new BrickController());
        newBrick.Get<Collider>().Enabled = false;
        var stack = stacks[BrickCount % brickRows];
        var height = stack.Children.Count;
        var lean = height > 0 ? stack.Children[height - 1].LocalPosition.X : 0;
        newBrick.SetParent(stack);
        LetThrough(newBrick, true);
        (newBrick.LocalPosition, newBrick.LocalRotation) = (new(lean, yOffset * height, 0), Quaternion.Identity);
        Count(+1);
    }

    /// <summary>
    /// Leans the stacks against a change of steering: the higher a brick, the more it lags. The lean is drawn at once, as
    /// the steering is; the swing back is drawn smoothly.
    /// </summary>
    public void SetXDelta(float xDelta) => Lean(xDelta, static (brick, lag) =>
    {
        brick.LocalPosition += lag;
        brick.ShowAtOnce(lag);
    });

    /// <summary>Draws the lean that the next physics step will give to a change of steering, and moves nothing.</summary>
    public void ShowLeanAhead(float xDelta) => Lean(xDelta, static (brick, lag) => brick.DrawOffset = lag);

    public void SwingBricks() => Straighten(MathF.Max(swingSpeed, SlowestSwing) * Time.Delta);

    protected override void OnFrame()
    {
        if (IsBuilding)
            Build();
        else
            camFollow?.UpdateBrickNumber(BrickCount);
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (guy is { IsDead: false })
            guy.Touch(other);
    }

    protected override void OnCollided(Collision collision)
    {
        if (guy is { IsDead: false })
            guy.Strike(collision.Other.Object);
    }

    void Lean(float xDelta, Action<SceneObject, Vector3> shift)
    {
        var lagPerBrick = swingHeightMultiplier * xDelta;
        foreach (var stack in stacks)
        {
            for (var i = 1; i < stack.Children.Count; i++)
                shift(stack.Children[i], new(-lagPerBrick * i, 0, 0));
        }
    }

    void Straighten(float reach)
    {
        foreach (var stack in stacks)
        {
            for (var i = 0; i < stack.Children.Count; i++)
            {
                var place = stack.Children[i].LocalPosition;
                stack.Children[i].LocalPosition = place.ChangeX(Maths.MoveTowards(place.X, 0, reach));
            }
        }
    }

    /// <summary>Pulls the bottom brick from the stack that was added to last, which then closes up.</summary>
    SceneObject TakeBrick()
    {
        Count(-1);
        var stack = stacks[BrickCount % brickRows];
        var brick = stack.Children[0];
        brick.SetParent(null);
        LetThrough(brick, false);
        for (var i = 0; i < stack.Children.Count; i++)
            stack.Children[i].LocalPosition = stack.Children[i].LocalPosition.ChangeY(yOffset * i);
        return brick;
    }

    /// <summary>A brick in a stack lets the hazards, keys and lines of the road behind it be drawn over it.</summary>
    static void LetThrough(SceneObject brick, bool isInStack) => brick.Get<MeshRenderer>().LetsThrough = isInStack;

    void Count(int change)
    {
        BrickCount += change;
        coinCollector.SetBricksNum((BrickCount + brickRows - 1) / brickRows);
    }
}
