namespace Varnex.UIManager;

/// <summary>
/// Owns the screens of one scene: makes each from its template when it is first asked for, and hides it for reuse
/// instead of destroying it. There is no history; each screen decides what going back means.
/// </summary>
public sealed class CanvasManager : SingletonComponent<CanvasManager>
{
    private const float FarPlaneBehindPopup = 20;
    private const float UsualFarPlane = 60;

    // Authored data that nothing reads.
    public Canvas? canvas;
    public CanvasScaler? canvasScaler;

    public CanvasPrefAssets? Serializers;

    private readonly Dictionary<eUIName, ITemplate<BaseUI>> DictUIPref = [];
    private readonly Dictionary<eUIName, eUIType> DictUIType = [];
    private readonly SortedDictionary<eUIName, List<BaseUI>> ListUI = [];
    private readonly Dictionary<eUIName, Stack<BaseUI>> DictUIDisabled = [];
    private readonly Dictionary<eUIType, SceneObject> DictMenu = [];
    private readonly Dictionary<eUIName, BaseUI> _prepared = [];
    private List<eUIName> startMenu = [];
    private Camera? _cam;

    /// <summary>The screen's width over its height when the manager was created.</summary>
    public float aspect { get; set; }

    /// <summary>The screens that are opened at the scene's first frame, in order.</summary>
    public List<eUIName> StartMenus { get => startMenu; set => startMenu = value; }

    /// <summary>Authored: the screens that its scene may open soon, made ready behind the cover at its first frame.</summary>
    public List<eUIName> PreparedMenus { get; set; } = [];

    /// <summary>Shows the instance that was hidden last, or else a new one, on top of its layer.</summary>
    /// <exception cref="InvalidOperationException">No table has a template for the name.</exception>
    public BaseUI Push(eUIName identifier, object[]? args = null)
    {
        if (!UpdateUIAsset(identifier))
            throw new InvalidOperationException($"The screen {identifier} has no template.");

        var screen = DictUIDisabled[identifier].TryPop(out var hidden) && Exists(hidden) ? hidden : Make(identifier);
        screen.Object.Active = true;
        GotoTop(screen);
        screen.Init(args);
        return screen;
    }

    /// <summary>
    /// Builds screens that have never been shown, and has what they and the parts they make ready draw rasterised in the
    /// background, so that the first push of each costs no more than any other. Nothing on them runs before that push:
    /// it still creates them.
    /// </summary>
    public void Prepare(params ReadOnlySpan<eUIName> identifiers)
    {
        foreach (var identifier in identifiers)
        {
            if (!UpdateUIAsset(identifier) || ListUI[identifier].Count > 0 || _prepared.ContainsKey(identifier))
                continue;

            // Kept switched off, so that taking its place does not yet create it.
            var screen = _prepared[identifier] = DictUIPref[identifier].Build();
            screen.Object.Active = false;
            screen.Object.SetParent(DictMenu[DictUIType[identifier]]);
            Canvas.Rehearse(screen.Object);
            foreach (var part in Template.TakeMadeReady())
                Canvas.Rehearse(part.Object, placedUnder: screen.Object);
        }
    }

    /// <summary>Hides a screen at once, without its own way of closing.</summary>
    public void Pop(BaseUI ui)
    {
        ui.Object.Active = false;
        if (DictUIDisabled.TryGetValue(ui.uiName, out var hidden))
            hidden.Push(ui);
    }

    /// <summary>Asks the first visible screen of a name to close.</summary>
    public void Pop(eUIName identifier) => FindEnabling(identifier)?.Pop();

    /// <summary>Asks the first visible screen of each name in a layer to close.</summary>
    public void Pop(eUIType identifier)
    {
        foreach (var screens in ListUI.Values.ToArray())
            screens.Find(screen => screen.uiType == identifier && IsVisible(screen))?.Pop();
    }

    public BaseUI? FindEnabling(eUIName identifier) =>
        UpdateUIAsset(identifier) ? ListUI[identifier].Find(IsVisible) : null;

    public bool IsShowing(eUIName identifier) => FindEnabling(identifier) is not null;

    public bool IsHaveUIShowing(eUIType UIType) =>
        ListUI.Values.Any(screens => screens.Exists(screen => screen.uiType == UIType && IsVisible(screen)));

    /// <summary>In "Home", lets the camera see less far while a popup hides the view.</summary>
    public void SetCamerafarClipPlane()
    {
        if (Stage.ActiveSceneName == SceneLoadManager.nameSceneHome
            && DictMenu.GetValueOrDefault(eUIType.Popup)?.Children is { Count: > 0 } popups)
            _cam?.FarPlane = popups.Any(popup => popup.IsActiveInScene) ? FarPlaneBehindPopup : UsualFarPlane;
    }

    protected override void InitSingleton()
    {
        base.InitSingleton();
        UpdateKey();
        aspect = Display.Aspect;
        foreach (var layer in Enum.GetValues<eUIType>())
            this.Holding(DictMenu[layer] = SetFullRect(Box.New(layer.ToString())).Object);
    }

    protected override void OnFirstFrame()
    {
        if (Stage.ActiveSceneName == SceneLoadManager.nameSceneHome)
            AudioManager.Instance.PlayMusic(eMusicName.BGUI);
        else
            AudioManager.Instance.StopMusic();

        _cam = Camera.Main;
        foreach (var name in startMenu.Where(name => name != eUIName.None))
            Push(name);
        Prepare([.. PreparedMenus]);
    }

    private static bool IsVisible(BaseUI screen) => screen.Object is { Active: true, IsDestroyed: false };

    private static Box SetFullRect(Box layer) => layer.Stretched();

    private static void GotoTop(BaseUI screen) => screen.Object.BringToFront();

    private void UpdateKey()
    {
        DictUIPref.Clear();
        Serializers?.uiAsset.ForEach(row => MakeKnown(row.key, row.type, row.ui));
    }

    /// <summary>Makes a name known from the resource table if need be, and says whether it is known now.</summary>
    private bool UpdateUIAsset(eUIName name) => DictUIPref.ContainsKey(name) || LookUp(name);

    private bool LookUp(eUIName name)
    {
        var table = Resources.Load<CanvasPrefTable>(CanvasPrefTable.Path);
        if (table?.Serializers.Find(row => row.key == name.ToString())?.settingUI is not { } setting
            || Resources.LoadTemplate<BaseUI>(setting.resourcePath) is not { } template)
            return false;

        MakeKnown(name, setting.UIType, template);
        return true;
    }

    private void MakeKnown(eUIName name, eUIType layer, ITemplate<BaseUI> template)
    {
        if (DictUIPref.TryAdd(name, template))
            (DictUIType[name], DictUIDisabled[name], ListUI[name]) = (layer, [], []);
    }

    private BaseUI Make(eUIName name)
    {
        var screen = _prepared.Remove(name, out var prepared) ? prepared : DictUIPref[name].Build();
        screen.uiName = name;
        ListUI[name].Add(screen);
        screen.Object.SetParent(DictMenu[DictUIType[name]]);
        return screen;
    }
}
