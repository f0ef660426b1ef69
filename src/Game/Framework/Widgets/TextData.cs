namespace Torlinde.Framework;

/// <summary>What a <see cref="TextData"/> shows.</summary>
public enum TextType
{
    Coin,
    Diamond,
    Level,
}

/// <summary>Keeps a label showing the player's tickets, diamonds or level.</summary>
public sealed class TextData : Component
{
    public TextType textType;

    /// <summary>By default the label on the same object.</summary>
    public Label? txtOut;

    public void UpdateText()
    {
        var data = GameData.Instance;
        txtOut ??= Object.Get<Label>();
        txtOut.Text = textType switch
        {
            TextType.Coin => AbbrevationUtility.AbbreviateNumber(data.CoinFake),
            TextType.Diamond => AbbrevationUtility.AbbreviateNumber(data.DiamondFake),
            _ => $"Level: {data.CurrentLevel}",
        };
    }

    protected override void OnActivate()
    {
        UpdateText();
        this.RegisterListener(EventID.UpdateData, OnUpdateData);
    }

    protected override void OnDeactivate() => this.RemoveListener(EventID.UpdateData, OnUpdateData);

    private void OnUpdateData(Component sender, object[]? param) => UpdateText();
}
