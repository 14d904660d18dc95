/*
 * Holds one ready sprite for each drawing, so that interface code picks an icon by field and not
 * by path. The fields are filled together, in the order written, when the runtime initialises the
 * class, and each goes through Named, which puts the folder before the name. Later reads return
 * the stored sprite and do not call Sprite.Svg again. An exception from one of these calls would
 * make the whole class unusable, not just that icon.
 */
namespace Barrow.Engine;

/// <summary>The drawings in the resource folder "Icons".</summary>
public static class Icons
{
    /// <summary>
    /// The string must match the resource, and the compiler does not check it. It need not follow
    /// the field: this one is "app", so a field can be renamed without touching its drawing, but a
    /// renamed drawing needs its string changed here.
    /// </summary>
    public static readonly Sprite AppIcon = Named("app");
    public static readonly Sprite Back = Named("back");
    public static readonly Sprite Bell = Named("bell");
    public static readonly Sprite Bomb = Named("bomb");
    public static readonly Sprite Brick = Named("brick");
    public static readonly Sprite Bug = Named("bug");
    public static readonly Sprite Cart = Named("cart");
    public static readonly Sprite Check = Named("check");
    public static readonly Sprite Chest = Named("chest");
    /// <summary>
    /// A name of several words is joined by hyphens in lower case, so this one asks for
    /// "Icons/chest-open".
    /// </summary>
    public static readonly Sprite ChestOpen = Named("chest-open");
    public static readonly Sprite Close = Named("close");
    public static readonly Sprite Coin = Named("coin");
    public static readonly Sprite Dice = Named("dice");
    public static readonly Sprite Document = Named("document");
    public static readonly Sprite Download = Named("download");
    public static readonly Sprite Edit = Named("edit");
    public static readonly Sprite Exit = Named("exit");
    public static readonly Sprite Figure = Named("figure");
    public static readonly Sprite Flag = Named("flag");
    public static readonly Sprite Gamepad = Named("gamepad");
    public static readonly Sprite Gift = Named("gift");
    public static readonly Sprite Hand = Named("hand");
    public static readonly Sprite Heart = Named("heart");
    public static readonly Sprite Help = Named("help");
    public static readonly Sprite Home = Named("home");
    public static readonly Sprite Info = Named("info");
    public static readonly Sprite Key = Named("key");
    public static readonly Sprite KeySlot = Named("key-slot");
    public static readonly Sprite Language = Named("language");
    public static readonly Sprite Lock = Named("lock");
    public static readonly Sprite Logo = Named("logo");
    public static readonly Sprite Minus = Named("minus");
    public static readonly Sprite Music = Named("music");
    public static readonly Sprite Next = Named("next");
    public static readonly Sprite NoAds = Named("no-ads");
    public static readonly Sprite Pause = Named("pause");
    public static readonly Sprite Play = Named("play");
    public static readonly Sprite Plus = Named("plus");
    public static readonly Sprite Privacy = Named("privacy");
    public static readonly Sprite Rays = Named("rays");
    public static readonly Sprite Retry = Named("retry");
    public static readonly Sprite Save = Named("save");
    public static readonly Sprite Settings = Named("settings");
    public static readonly Sprite Shop = Named("shop");
    public static readonly Sprite SoundOff = Named("sound-off");
    public static readonly Sprite SoundOn = Named("sound-on");
    public static readonly Sprite Star = Named("star");
    public static readonly Sprite Trash = Named("trash");
    public static readonly Sprite Trophy = Named("trophy");
    public static readonly Sprite Vibration = Named("vibration");
    public static readonly Sprite VibrationOff = Named("vibration-off");
    public static readonly Sprite Video = Named("video");
    public static readonly Sprite Wheel = Named("wheel");

    /// <summary>
    /// Uses no other static field, so the order of the icons above does not matter. A static field
    /// that this came to read would have to be declared before them, or it would still be null or
    /// zero when they are filled.
    /// </summary>
    static Sprite Named(string name) => Sprite.Svg($"Icons/{name}");
}
