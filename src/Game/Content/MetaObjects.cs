using Vumo;

namespace Barrow.Game.Content;

/// <summary>What serves every scene: the store channel, sound, languages and dialogs.</summary>
public static class MetaObjects
{
    /// <summary>Names the resources, and checks the channel's settings while a mistake can still stop the start.</summary>
    public static void Register()
    {
        _ = ChannelSettings.From(App.Settings);
        Resources.Add(DialogPanel.ResourceName, new Template(DialogBox.Build));
        foreach (var clip in Sounds.Clips())
            Resources.Add(VumoAudioManager.audioPath + clip.Name, clip);
    }

    /// <summary>The objects that the first scene creates and all later ones rely on.</summary>
    public static IEnumerable<SceneObject> Persistent() =>
    [
        ChannelBridge.Build(ChannelSettings.From(App.Settings)),
        Lasting(new AudioFXManager { sounds = Sounds.Effects() }).With(new AudioSource { Mixer = Mixers.Effects }),
        Lasting(new SongManager { songs = Sounds.Songs() }),
        Lasting(new VumoAudioManager { musicMixer = Mixers.Music }),
        Lasting(new LocalizationMaster()),
        Lasting(new GoogleAdsManager()),
        Lasting(new IAPManager()),
    ];

    /// <summary>The skin catalogue, which each scene that shows a skin has of its own.</summary>
    public static SceneObject SkinCatalogue() =>
        new SceneObject("GameSkinManager")
            .With(new GameSkinManager { skins = Skins.Characters, cartSkins = Skins.Carts, brickSkins = Skins.Bricks });

    static SceneObject Lasting(Component manager) =>
        new SceneObject(manager.GetType().Name) { IsPersistent = true }.With(manager);
}
