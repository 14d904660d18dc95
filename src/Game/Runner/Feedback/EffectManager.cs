namespace Barrow.Game;

/// <summary>An entry of the effect list. A delayed one with <c>destroyOnFinish</c> goes when its particles end.</summary>
public sealed record Effect(string name, Template effect, bool destroyOnFinish = false);

/// <summary>Plays the scene's effects by name. An unknown name plays nothing.</summary>
public sealed class EffectManager : Component
{
    public required Effect[] effects;

    public static EffectManager Instance => Sole<EffectManager>.Required;

    public Effect? GetEffect(string name) => Array.Find(effects, entry => entry.name == name);

    public SceneObject? PlayEffect(string name, Vector3 position, Quaternion rotation) =>
        GetEffect(name)?.effect.Spawn(position, rotation);

    public void PlayEffect(string name, Vector3 position, Quaternion rotation, float delay)
    {
        if (delay <= 0)
            PlayEffect(name, position, rotation);
        else if (GetEffect(name) is { } entry)
            Run(PlayEffectDelayed(entry, position, rotation, delay));
    }

    /// <summary>Plays the effect at a position local to the camera rig, whatever <paramref name="onCamera"/> says.</summary>
    public SceneObject? PlayEffect(string name, Vector3 position, Quaternion rotation, bool onCamera, float delay)
    {
        if (GetEffect(name) is not { } entry)
            return null;
        if (delay <= 0)
            return PlayOnCamera(entry, position, rotation);
        Run(PlayEffectOnCameraDelayed(entry, position, rotation, delay));
        return null;
    }

    protected override void OnCreated() => Sole<EffectManager>.ClaimOrDestroy(this);

    static IEnumerable<Wait> PlayEffectDelayed(Effect entry, Vector3 position, Quaternion rotation, float delay)
    {
        yield return Wait.Seconds(delay);
        var particles = entry.effect.Spawn(position, rotation).Find<ParticleEmitter>();
        if (entry.destroyOnFinish)
            particles?.RemovesObject = true;
    }

    static IEnumerable<Wait> PlayEffectOnCameraDelayed(Effect entry, Vector3 position, Quaternion rotation, float delay)
    {
        yield return Wait.Seconds(delay);
        PlayOnCamera(entry, position, rotation);
    }

    static SceneObject PlayOnCamera(Effect entry, Vector3 position, Quaternion rotation)
    {
        var cameraHolder = Camera.Main.Object.Parent!;
        return entry.effect.Spawn(cameraHolder.ToWorld(position), rotation, cameraHolder);
    }
}

/// <summary>Removes its object once the object's particles have played out.</summary>
public sealed class ParticleDestroy : Component
{
    ParticleEmitter? ps;

    protected override void OnStarted() => ps = Object.Find<ParticleEmitter>();

    protected override void OnFrame()
    {
        if (ps is { IsAlive: false })
            Object.Destroy();
    }
}
