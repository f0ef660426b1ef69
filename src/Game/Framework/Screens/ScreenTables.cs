namespace Varnex.UIManager;

/// <summary>The screens that a scene's manager is given directly.</summary>
public sealed record CanvasPrefAssets(List<CanvasPrefAssetItem> uiAsset);

/// <summary>A screen with its layer and its template. <paramref name="_key"/> is only a label.</summary>
public sealed record CanvasPrefAssetItem(eUIName key, eUIType type, ITemplate<BaseUI> ui, string _key = "None");

/// <summary>The resource in which a manager looks up a screen that it was not given.</summary>
public sealed record CanvasPrefTable(List<UISerializer> Serializers)
{
    public const string Path = "CanvasPrefTable";
}

/// <summary>A row of the screen table, under the screen's name.</summary>
public sealed record UISerializer(string key, SettingUI settingUI);

/// <summary>A screen's layer, and where its template is.</summary>
public sealed record SettingUI(eUIType UIType, string resourcePath);
