/*
 * Runs the bombing from the slide of the finished building to the report that it is over.
 * FinishObjectManager calls Init, the slide ends in OfferVolley, and a tap then starts
 * TrebleShoot, which spawns up to three meteors. Each meteor reports back through OnMeteorHit and
 * OnMeteorDie, and ApplyEndRules decides from the bricks, shots and meteors left whether to wait,
 * offer a video or finish. OnFinish hands control back to the manager.
 */
using Vumo;

namespace Barrow.Game;

/// <summary>The bombing of a completed building: a tap fires a volley of meteors at it, and a video earns one more.</summary>
public sealed partial class FinishObjectDestroyer : Component
{
    public const int VolleySize = 3;
    public const string FinishLineName = "FinishCubes";

    /// <summary>With fewer bricks standing than this, the building counts as destroyed.</summary>
    const int RuinBricks = 20;
    const float SlideDistance = 40;
    const float SlideSeconds = 2;
    const float SlideRate = 3;
    const float ShotInterval = 0.2f;
    const float Range = 150;
    const float DeclineDelay = 3;

    public required SceneObject levelEnd;
    public required LayerMask brickLayer;
    public required LayerMask groundLayer;
    public required Template meteorPrefab;
    public required SceneObject meteorLeftPoint;
    public required SceneObject meteorRightPoint;

    // The display needs this component for its buttons, so it fills these in afterwards.
    public SceneObject destroyHelpPanel = null!;
    public SceneObject aimPanel = null!;
    public SceneObject shotsPanel = null!;
    public SceneObject shotsVideoBtn = null!;
    public SceneObject noThanksBtn = null!;
    public SceneObject bombRoot = null!;
    public SceneObject cntShotsIcon = null!;

    readonly VideoOffer video = new(VumoVideoStr.dj_mfzs);
    List<SceneObject> bricks = [];
    TimedCall? showNoThanks;
    int shots = VolleySize;
    /// <summary>
    /// Raised for each meteor spawned and lowered by OnMeteorDie, which a meteor calls once; the
    /// end rules wait for zero.
    /// </summary>
    int meteorsInFlight;
    bool isAiming;
    bool isLeftShoot = true;
    /// <summary>
    /// Set once the extra volley has been granted, which rules out a second offer.
    /// </summary>
    bool watchVideo;
    bool finish;

    /// <summary>The bricks that still stand.</summary>
    public int BricksLeft => bricks.Count;

    public void Init(List<SceneObject> bricks)
    {
        // This is the manager's own list and not a copy, so bricks loosened here leave its list
        // too.
        this.bricks = bricks;
        // Gravity is set along the upward axis, so debrisGravity must be negative for bricks to
        // fall.
        Physics.Gravity = Vector3.UnitY * debrisGravity;
        // Taken before the level end is shifted below, so the shift counts towards the 40 units:
        // with a site offset of 10, the slide covers the other 30.
        var target = levelEnd.Position + levelEnd.Forward * SlideDistance;

        // The level end moves under the building as the site moves back onto it, so that the building does not jump.
        var site = levelEnd.Child(FinishObjectManager.SiteName);
        levelEnd.Child(FinishLineName).Active = false;
        // The offset has to be read here, before the next line sets it to zero.
        levelEnd.Position += levelEnd.Forward * site.LocalPosition.Z;
        site.LocalPosition = site.LocalPosition.ChangeZ(0);

        var rig = Scene.Get<CameraFollow>();
        rig.SetOffset(34, 60, -50);
        rig.lookTargetLocalOffset = new(0, 2, 0);
        Run(MoveLevelEndAnimation(target));
    }

    public void OnMeteorDie()
    {
        meteorsInFlight--;
        ApplyEndRules();
    }

    public void VideoForShots() => video.Play(this, Reload);

    public void NoThanks() => OnFinish(allBricksDestroyed: false);

    protected override void OnFrame()
    {
        // While the video button shows, shots is 0, so a tap only brings up the message and no
        // volley starts.
        if ((isAiming || shotsVideoBtn.IsActiveInScene) && UserHasTap())
            Run(TrebleShoot(Input.Pointer));
    }

    /// <summary>
    /// Not a pure test: a tap that counts also hides the help panel, and shows a message when the
    /// volley is not full.
    /// </summary>
    bool UserHasTap()
    {
        if (!Input.TouchBegan || UiPointer.IsOverControl || Time.Scale == 0)
            return false;

        destroyHelpPanel.Active = false;
        if (shots < VolleySize)
            VumoManager.Instance.ShowFloatText("炸弹不足!");
        return shots == VolleySize;
    }

    IEnumerable<Wait> MoveLevelEndAnimation(Vector3 target)
    {
        // Ends after two seconds or within one unit of the target; the assignment after the loop
        // closes the gap that is left.
        for (var elapsed = Time.Delta; elapsed < SlideSeconds; elapsed += Time.Delta)
        {
            if (Vector3.Distance(levelEnd.Position, target) < 1)
                break;

            levelEnd.Position = Maths.Blend(levelEnd.Position, target, SlideRate * Time.Delta);
            yield return Wait.NextFrame;
        }

        levelEnd.Position = target;
        shotsPanel.Active = true;
        OfferVolley();
    }

    void OfferVolley()
    {
        UpdateShots(VolleySize);
        isAiming = destroyHelpPanel.Active = aimPanel.Active = bombRoot.Active = true;
        shotsVideoBtn.Active = noThanksBtn.Active = false;
    }

    IEnumerable<Wait> TrebleShoot(Vector2 aimPos)
    {
        // A first shot that hits nothing costs nothing: shots stays at 3 and aiming goes on, so
        // the player can tap again.
        if (!ShootMeteor(aimPos))
            yield break;

        // Stops further taps from starting a second volley while this one is still firing.
        StopAiming();
        for (var shot = 1; shot < VolleySize; shot++)
        {
            yield return Wait.Seconds(ShotInterval);
            ShootMeteor(aimPos);
        }

        // A volley that lost sight of its target halfway is spent all the same.
        UpdateShots(0);
        // Meteors may all have ended before shots reached 0, in which case their own calls changed
        // nothing; this one then settles the outcome.
        ApplyEndRules();
    }

    bool ShootMeteor(Vector2 aimPos)
    {
        var launch = (isLeftShoot ? meteorLeftPoint : meteorRightPoint).Position;
        // Sides alternate even when the ray finds nothing. A first volley without misses goes
        // left, right, left, and the next begins on the right.
        isLeftShoot = !isLeftShoot;
        var ray = Camera.Main.RayThrough(aimPos);
        // The ground is tried only when no brick lies within range along the ray, so a brick wins
        // even if ground is nearer.
        if ((Physics.Raycast(ray, Range, brickLayer) ?? Physics.Raycast(ray, Range, groundLayer)) is not { } hit)
            return false;

        UpdateShots(shots - 1);
        meteorsInFlight++;
        meteorPrefab.Spawn(launch).Get<MeteorController>().Init((hit.Point - launch).Normalized(), this);
        return true;
    }

    void StopAiming() => isAiming = aimPanel.Active = false;

    void UpdateShots(int number)
    {
        shots = number;
        // With one shot left, the first icon shows its child 0 and the others their child 1.
        foreach (var (index, icon) in cntShotsIcon.Children.Index())
            (icon.Children[0].Active, icon.Children[1].Active) = (index < shots, index >= shots);
    }

    /// <summary>
    /// Called after each meteor's end and after each volley. The ruin test comes first, so 19
    /// bricks end the bombing even with shots or meteors left, while 20 do not.
    /// </summary>
    void ApplyEndRules()
    {
        if (BricksLeft < RuinBricks)
            OnFinish(allBricksDestroyed: true);
        else if (shots > 0 || meteorsInFlight > 0)
            return;
        else if (!watchVideo && video.IsReady)
            OfferVideo();
        else
            OnFinish(allBricksDestroyed: false);
    }

    void OfferVideo()
    {
        (shotsVideoBtn.Active, bombRoot.Active) = (true, false);
        showNoThanks = After(DeclineDelay, ShowNoThanks);
    }

    void ShowNoThanks() => noThanksBtn.Active = true;

    void Reload()
    {
        // A reward that arrives after the finish, or a second one, is ignored.
        if (finish || watchVideo)
            return;

        watchVideo = true;
        // Otherwise the pending call could bring up the decline button during the new volley.
        showNoThanks?.Cancel();
        OfferVolley();
    }

    void OnFinish(bool allBricksDestroyed)
    {
        // Several paths lead here, and the manager must be told only once.
        if (finish)
            return;

        finish = true;
        StopAiming();
        shotsPanel.Active = false;
        // Drop removes from bricks, so the loop runs over a copy.
        if (allBricksDestroyed)
            Array.ForEach([.. bricks], Drop);
        // The flag only affects the collapse and the delay: the manager counts the building as
        // destroyed either way, and the next one follows.
        After(allBricksDestroyed ? 2 : 1, Scene.Get<FinishObjectManager>().OnBuildingDestroyed);
    }
}
