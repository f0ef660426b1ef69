namespace Torlinde.Services;

/// <summary>A direct ad network that answers every request with a house advert, and pays nothing.</summary>
public sealed class HouseNetwork : IDirectNetwork
{
    public void Initialize(Action completed) => Soon(completed);

    public void LoadInterstitial(string unitId, Action<IDirectInterstitial?, string?> completed) =>
        Soon(() => completed(new Interstitial(), null));

    public IDirectBanner CreateBanner(string unitId, ScreenEdge edge, DirectListener listener) =>
        new Banner(edge, listener);

    private static void Soon(Action? call) => MainThread.Current.Post(() => call?.Invoke());

    private sealed class Interstitial : IDirectInterstitial
    {
        private DirectListener _listener = new();

        public bool CanShow { get; private set; } = true;

        public string ResponseInfo => "house advert";

        public void Listen(DirectListener listener) => _listener = listener;

        public void Show()
        {
            CanShow = false;
            if (HouseAdvert.IsShowing)
            {
                Soon(() => _listener.Failed?.Invoke("Another advert is showing."));
                return;
            }

            var advert = SystemView.Open<HouseAdvert>(HouseAdvert.InterstitialPath);
            advert.Opened += _listener.Opened + _listener.ImpressionRecorded;
            advert.Closed += _listener.Closed;
        }

        public void Destroy() => CanShow = false;
    }

    private sealed class Banner(ScreenEdge edge, DirectListener listener) : IDirectBanner
    {
        private HouseBanner? _view;

        public void Load(IReadOnlyDictionary<string, string> extras)
        {
            var isCollapsible = extras.ContainsKey("collapsible");
            _view = HouseBanner.Show(edge, isCollapsible);
            _view.Collapsed += () => Soon(listener.Closed);
            Soon(listener.Loaded + (isCollapsible ? listener.Opened : null));
        }

        public void Hide() => _view?.SetActive(false);

        public void Destroy() => _view?.Object.Destroy();
    }
}
