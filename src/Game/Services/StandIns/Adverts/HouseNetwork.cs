/*
 * Plays a direct ad network with the game's own adverts. LoadInterstitial hands over an object for
 * one showing, which takes a listener and then opens a HouseAdvert; CreateBanner returns one that
 * builds its HouseBanner in Load. Answers that don't come from an open advert go through Soon,
 * which posts them to the main thread and accepts a null action.
 */
namespace Torlinde.Services;

/// <summary>A direct ad network that shows house adverts, and pays nothing.</summary>
/// <param name="offersInterstitial">Whether a loaded interstitial may be shown now.</param>
public sealed class HouseNetwork(Func<bool> offersInterstitial) : IDirectNetwork
{
    public void Initialize(Action completed) => Soon(completed);

    public void LoadInterstitial(string unitId, Action<IDirectInterstitial?, string?> completed) =>
        Soon(() => completed(new Interstitial(offersInterstitial), null));

    public IDirectBanner CreateBanner(string unitId, ScreenEdge edge, DirectListener listener) =>
        new Banner(edge, listener);

    private static void Soon(Action? call) => MainThread.Current.Post(() => call?.Invoke());

    private sealed class Interstitial(Func<bool> isOffered) : IDirectInterstitial
    {
        private DirectListener _listener = new();
        private bool _isSpent;

        public bool CanShow => !_isSpent && isOffered();

        public string ResponseInfo => "house advert";

        public void Listen(DirectListener listener) => _listener = listener;

        public void Show()
        {
            // Set before the attempt, so CanShow stays false even if another advert is in the way,
            // and a new load is needed.
            _isSpent = true;
            if (HouseAdvert.TryOpen(HouseAdvert.InterstitialPath) is not { } advert)
            {
                Soon(() => _listener.Failed?.Invoke("Another advert is showing."));
                return;
            }

            // The listener's actions are read here, so Listen must come before Show for them to be
            // heard. The one event runs both actions, Opened first.
            advert.Opened += _listener.Opened + _listener.ImpressionRecorded;
            advert.Closed += _listener.Closed;
        }

        public void Destroy() => _isSpent = true;
    }

    private sealed class Banner(ScreenEdge edge, DirectListener listener) : IDirectBanner
    {
        private HouseBanner? _view;

        public void Load(IReadOnlyDictionary<string, string> extras)
        {
            // The key's presence decides; its value isn't read.
            var isCollapsible = extras.ContainsKey("collapsible");
            _view = HouseBanner.Show(edge, isCollapsible);
            _view.Collapsed += () => Soon(listener.Closed);
            // Joined into one posted call, so Loaded runs before Opened; for a plain banner the
            // null adds nothing.
            Soon(listener.Loaded + (isCollapsible ? listener.Opened : null));
        }

        public void Hide() => _view?.SetActive(false);

        public void Destroy() => _view?.Object.Destroy();
    }
}
