/*
 * Decides what each swing hits by casting a ray along the visible line. OnFrame fires the axe's
 * animation at a tap, and the public swing methods mark its start, its landing and its end. The
 * landing raises Struck first and then either destroys the jelly or ends the game in defeat. The
 * same ray, cast each frame during play, turns the line red while jelly is under it.
 */
namespace Mivo.Examples.Games.Cutter;

/// <summary>Swings the axe at a tap, and cuts whatever is under the line when the axe lands.</summary>
public sealed class CutController : Component
{
    public const string CutTrigger = "Cut";

    public required SceneObject axe;
    public required Template destroyFX;

    LineStrip lineRenderer = null!;
    Vector3 effectPosition;
    /// <summary>
    /// False during a swing, so that further taps are ignored. Only OnSwingOver sets it back.
    /// </summary>
    bool hitAvailable = true;

    /// <summary>What can be under the line.</summary>
    public enum HitType { WHITE_ZONE = 0, COLOR_ZONE = 1, EMPTY = 2 }

    /// <summary>Raised when the axe lands, before anything comes of it.</summary>
    public event Action<HitType>? Struck;

    public static CutController Instance => Sole<CutController>.Required;

    static IGameStateManager States => MivoGameManager.Instance.GameStateManager;

    /// <summary>
    /// No object, or one without a CutZone, gives a null type and so counts as EMPTY.
    /// </summary>
    public static HitType GetHitTypeFromObject(SceneObject? item) => item?.Find<CutZone>()?.zoneType switch
    {
        ZoneType.WHITE => HitType.WHITE_ZONE,
        ZoneType.COLOR => HitType.COLOR_ZONE,
        _ => HitType.EMPTY,
    };

    /// <summary>The object under the line, if any.</summary>
    public SceneObject? Cut()
    {
        // The line's two points must differ, since their difference gives the ray its direction
        // and length.
        var (start, span) = (lineRenderer.Points[0], lineRenderer.Points[1] - lineRenderer.Points[0]);
        return Physics.Raycast(new(start, span.Normalized()), span.Length(), LayerMask.All)?.Collider.Object;
    }

    public void OnSwingBegun() => hitAvailable = false;

    /// <summary>
    /// Looks under the line anew instead of remembering the tap, because the column moves on during
    /// the blow.
    /// </summary>
    public void OnHitMoment()
    {
        var target = Cut();
        var hit = GetHitTypeFromObject(target);
        Struck?.Invoke(hit);
        if (hit == HitType.COLOR_ZONE)
        {
            LevelSpawner.Instance.DestroyZone(target!);
            destroyFX.Spawn(effectPosition, Rotations.Euler(0, 180, 0));
        }
        else if (hit == HitType.WHITE_ZONE)
        {
            States.SetCurrentState(GameState.GameOverDefeat);
        }
    }

    public void OnSwingOver() => hitAvailable = true;

    protected override void OnCreated() => Sole<CutController>.ClaimOrDestroy(this);

    protected override void OnStarted()
    {
        lineRenderer = Object.Get<LineStrip>();
        effectPosition = (lineRenderer.Points[0] + lineRenderer.Points[1]) / 2;
    }

    protected override void OnFrame()
    {
        var isPlaying = States.GetCurrentState() == GameState.CoreGame;
        if (isPlaying && Input.TouchBegan && hitAvailable)
            axe.Get<Animator>().Fire(CutTrigger);
        lineRenderer.Color = isPlaying && GetHitTypeFromObject(Cut()) == HitType.COLOR_ZONE ? Color.Red : Color.White;
    }
}
