namespace Torlinde.Framework;

/// <summary>
/// Shows the short messages that are posted as <see cref="EventID.ShowToast"/>, each on a view of its own.
/// </summary>
public sealed class ToastMgr : SingletonComponent<ToastMgr>
{
    public required Box posSpawnToast;
    public required ITemplate<ToastDisplayItemController> toastDisplayItemTemplate;

    private readonly List<ToastDisplayItemController> listToastDisplayItem = [];

    public void Show(string? mess)
    {
        if (listToastDisplayItem.Find(idle => !idle.Object.IsActiveInScene) is not { } view)
            listToastDisplayItem.Add(view = toastDisplayItemTemplate.Create(posSpawnToast));

        view.SetActive(true);
        view.ShowToast(mess);
    }

    protected override void OnActivate() => this.RegisterListener(EventID.ShowToast, OnShowToast);

    protected override void OnDeactivate() => this.RemoveListener(EventID.ShowToast, OnShowToast);

    private void OnShowToast(Component sender, object[]? param) => Show(param?.FirstOrDefault() as string);
}
