/*
 * Maps each symbol to an embedded SVG under Art/Icons and hands it out as a sprite. Every property
 * goes through Icon to Drawings.File, which keeps finished sprites by path, so reading one again
 * costs a string and a lookup, not another parse. Nothing is loaded until a property is first
 * read, so a missing file shows up only then, as a FileNotFoundException.
 */
namespace Torlinde.Content.Art;

/// <summary>White symbols, 96 units square, to be tinted by whatever shows them.</summary>
public static class Icons
{
    public static Sprite Advert => Icon("advert");
    public static Sprite Album => Icon("album");
    public static Sprite Back => Icon("back");
    public static Sprite Bell => Icon("bell");
    public static Sprite Bolt => Icon("bolt");
    public static Sprite Check => Icon("check");
    public static Sprite ChevronDown => Icon("chevron-down");
    public static Sprite Close => Icon("close");
    public static Sprite Download => Icon("download");
    public static Sprite Heart => Icon("heart");
    public static Sprite Home => Icon("home");
    public static Sprite Language => Icon("language");
    public static Sprite Lock => Icon("lock");
    public static Sprite Next => Icon("next");
    public static Sprite Note => Icon("note");
    public static Sprite Offline => Icon("offline");
    public static Sprite Pause => Icon("pause");
    public static Sprite Play => Icon("play");
    public static Sprite Record => Icon("record");
    public static Sprite Replay => Icon("replay");
    public static Sprite Settings => Icon("settings");
    public static Sprite Shield => Icon("shield");
    public static Sprite Songs => Icon("songs");
    public static Sprite Star => Icon("star");
    public static Sprite Stop => Icon("stop");
    public static Sprite Vibration => Icon("vibration");
    public static Sprite Video => Icon("video");
    public static Sprite Volume => Icon("volume");
    public static Sprite Warning => Icon("warning");
    public static Sprite Wave => Icon("wave");

    /// <summary>
    /// The path is also the cache key: "back" becomes Icons/back, read from the resource
    /// Art/Icons/back.svg, whose viewBox must start at 0 0.
    /// </summary>
    private static Sprite Icon(string name) => Drawings.File($"Icons/{name}");
}
