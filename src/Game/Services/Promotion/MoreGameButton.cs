using System.Text.Json;

namespace Torlinde.Services;

/// <summary>An app in the list of a <see cref="MoreGameButton"/>.</summary>
/// <param name="bundleID">Its package.</param>
/// <param name="icon">The address of an image, like <paramref name="cover"/>, which isn't shown.</param>
public sealed record MoreGameInfo(string? bundleID, string? name, string? icon, string? cover);

/// <summary>The list of a <see cref="MoreGameButton"/>.</summary>
public sealed record ConfigData(MoreGameInfo? featured, MoreGameInfo?[]? moreGames);

/// <summary>
/// An older promotion that downloads a list of its own and fills three slots: the featured app and two drawn at
/// random. No screen of the game holds one.
/// </summary>
public sealed class MoreGameButton : Component
{
    public required string listAddress;
    public required Picture[] icons;
    public required Label[] names;
    public required Button[] buttons;

    protected override void OnFirstFrame() => StartRoutine(Links.DownloadText(listAddress, FillSlots));

    private void FillSlots(string text)
    {
        try
        {
            var list = Json.Read<ConfigData>(text);
            MoreGameInfo? Draw() => list.moreGames is { Length: > 0 } apps ? apps[Chance.Below(apps.Length)] : null;
            Fill(0, list.featured);
            Fill(1, Draw());
            Fill(2, Draw());
        }
        catch (JsonException exception)
        {
            Log.Error(exception.Message);
        }
    }

    private void Fill(int slot, MoreGameInfo? app)
    {
        if (app is null)
            return;

        StartRoutine(Links.DownloadImage(app.icon, icon => (icons[slot].Sprite, icons[slot].Enabled) = (icon, true)));
        buttons[slot].Clicked += () =>
        {
            Log.Info($"{app.bundleID}");
            Links.Open(MoregameInfor.StoreLinkPrefix + Uri.EscapeDataString(app.bundleID ?? ""));
        };
        names[slot].Text = app.name ?? "";
    }
}
