namespace Barrow.Game.Content;

/// <summary>All of a main level's scene but its interface and its finish.</summary>
public sealed record LevelWorld(SceneObject[] Objects, LevelSpawner Spawner, CartGuyController Runner, CameraFollow Rig)
{
    /// <summary>The figure is six units tall, so things need far more than 9.8 to look their weight.</summary>
    const float Gravity = -60;

    const float DetailedBricksWithin = 120;

    /// <summary>Half the cart's width, with which it meets a hazard first.</summary>
    const float CartHalfWidth = 1.6f;

    /// <summary>How far the figure behind the cart reaches back from the cart's front.</summary>
    const float RunnerDepth = 7.8f;
    const float MeshSwapSeconds = 3;

    static readonly string[] Praise = ["太棒了!", "太厉害了!", "完美!", "不可思议!", "势不可挡!"];

    public static LevelWorld Build(SceneObject levelEnd, SceneObject buildHelpPanel)
    {
        var rig = ChaseCamera();
        var cart = Templates.Cart(buildHelpPanel);
        var runner = Templates.Runner(cart);
        var spawner = new LevelSpawner
        {
            templates = Templates.ForTracks,
            itemPrefabs = Templates.MainItems(),
            platformCnt = new("Platforms"),
            itemCnt = new("Items"),
            levelEnd = levelEnd,
            meshSwap = new(Meshes.BrickHigh, Meshes.BrickLow, DetailedBricksWithin, MeshSwapSeconds),
        };
        SceneObject[] objects =
        [
            // The runner comes before the rig, so that in each step the camera follows where it has just moved.
            runner,
            .. Surroundings(rig),
            cart.Object,
            Templates.CartB(buildHelpPanel).Object,
            new SceneObject("PathGuide").With(new PathGuide
            {
                runner = runner.Get<CartGuyController>(), halfWidth = CartHalfWidth, behind = RunnerDepth,
            }),
            new SceneObject("LevelSpawner", spawner.platformCnt, spawner.itemCnt).With(spawner, new GuyPathBuilder()),
            new SceneObject("Skyline").With(new BuildingSpawner { buildingPrefab = Templates.Tower }),
            new SceneObject("Clouds").With(new CloudSpawner { cloudsPrefab = Templates.Clouds }),
        ];
        return new(objects, spawner, runner.Get<CartGuyController>(), rig);
    }

    /// <summary>What main and bonus levels both need: physics, a camera on the rig, light and the managers.</summary>
    public static SceneObject[] Surroundings(CameraFollow rig)
    {
        SetUpPhysics();
        var camera = new SceneObject("Camera", Models.Sky()).Tagged(Camera.MainTag)
            .With(new Camera { Far = 700 }, new CameraShake());
        return
        [
            new SceneObject("CameraHolder", camera).At(rig.minXYZOffset).Turned(rig.minRot.X, rig.minRot.Y, 0).With(rig),
            Models.Daylight().With(new FollowingSun()),
            Models.Cloudscape(),
            new SceneObject("Managers").With(
                new EventManager(),
                new FrameRate(),
                new ThemeManager { themes = Themes.All },
                new EffectManager { effects = [new("confetti", Effects.Confetti, destroyOnFinish: true)] },
                new PerfectTextManager { perfectText = Templates.Praise, texts = Praise }),
        ];
    }

    /// <summary>
    /// It looks down the road from just behind the cart and steeply from above, so that the road runs straight up the picture
    /// from the cart, as the stack does: what stands over the stack in the picture stands in the cart's lane. It draws back
    /// up as the stack grows and looks down ever more steeply, so that the stack, seen from above, hides no more of the
    /// road just ahead than the cart covers in about three quarters of a second; over the tallest stack it stays near enough
    /// that a wall or a bomb 50 units up the road is drawn some 70 pixels across in a picture 1920 high, large enough to be
    /// told for what it is. It stands a little right of the centre line and turns a little left, which shows the stack's
    /// right side and keeps the view from looking flat.
    /// </summary>
    static CameraFollow ChaseCamera()
    {
        var (near, nearAngles) = (new Vector3(1.5f, 24, -18), new Vector3(42, -1.5f, 0));
        var (far, farAngles) = (new Vector3(3, 78, -16), new Vector3(66, -2.5f, 0));
        return new()
        {
            // A good run carries 120 to 230 bricks. The rig's usual range of 15 to 40 would hold it drawn right back from 40
            // bricks on: the figure small for most of every level, and the tallest stacks running out of the top of the
            // picture. Over the whole range the stack grows in the picture as the run goes well, and still fits in it.
            minBricks = 8,
            maxBricks = 200,
            minXYZOffset = near,
            maxXYZOffset = far,
            minRot = nearAngles,
            maxRot = farAngles,
            minXYZOffsetPath = AlongOwnAxes(near, nearAngles),
            maxXYZOffsetPath = AlongOwnAxes(far, farAngles),
            minRotPath = nearAngles,
            maxRotPath = farAngles,
        };
    }

    /// <summary>The offset on a path, which runs along the tilted rig's axes, that gives the same view as this one.</summary>
    static Vector3 AlongOwnAxes(Vector3 offset, Vector3 angles)
    {
        var unturned = Rotations.Euler(0, -angles.Y, 0).Rotate(offset);
        return unturned.ChangeZ(unturned.Z / float.CosPi(angles.X / 180));
    }

    static void SetUpPhysics()
    {
        Physics.Gravity = new(0, Gravity, 0);
        Physics.IgnoreLayers(Layers.Player, Layers.Player);
        MeetsOnly(Layers.Debris, Layers.Ground);
        MeetsOnly(Layers.Meteor, Layers.Ground, Layers.Building);

        static void MeetsOnly(int layer, params int[] met)
        {
            foreach (var other in Enumerable.Range(0, 32).Except(met))
                Physics.IgnoreLayers(layer, other);
        }
    }
}
