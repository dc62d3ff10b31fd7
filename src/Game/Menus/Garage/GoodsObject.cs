using Headway.Platform;

namespace Headway.Game.Menus;

/// <summary>One cab ornament, loaded from "ScriptableObjects/Goods/" + its id.</summary>
public sealed class GoodsObject
{
    public const string Folder = "ScriptableObjects/Goods/";

    public string id = "";

    public SceneObject? model;

    public string keyLocalizeName = "";

    public Sprite? interfaceIcon;

    public bool selected;

    /// <summary>"glass" hangs it on the windscreen; anything else stands it on the console.</summary>
    public string placeHolder = "";

    public string IdGoods => id;

    public SceneObject? Model => model;

    public string KeyLocalizeName => keyLocalizeName;

    public Sprite? InterfaceIcon => interfaceIcon;

    public string PlaceHolder => placeHolder;

    public bool Selected
    {
        get => selected;
        set => selected = value;
    }
}
