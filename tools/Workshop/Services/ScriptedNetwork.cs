/*
 * Wraps the house network so that a script can make its adverts fail or pay. Interstitials are
 * loaded by the house and wrapped, while a banner is either the house's own or one that only
 * fails. Listeners pass through Paying on their way to the house, which is how a payment reaches
 * the game.
 */
namespace Torlinde.Workshop.Services;

/// <summary>The house direct network, with failures and payments to order.</summary>
public sealed class ScriptedNetwork : IDirectNetwork
{
    private const string Error = "No fill";

    private readonly HouseNetwork _house = new(offersInterstitial: () => true);

    /// <summary>Every load fails, and so does showing an interstitial that was loaded before.</summary>
    public bool Fails { get; set; }

    /// <summary>What each advert earns as it opens.</summary>
    public AdValue? Pays { get; set; }

    public void Initialize(Action completed) => _house.Initialize(completed);

    /// <summary>
    /// Fails is read when the house finishes loading, not when the load is requested, so a change
    /// in between counts.
    /// </summary>
    public void LoadInterstitial(string unitId, Action<IDirectInterstitial?, string?> completed) =>
        _house.LoadInterstitial(unitId, (advert, _) =>
            completed(Fails ? null : new Interstitial(this, advert!), Fails ? Error : null));

    /// <summary>
    /// The choice is made once: a banner created while Fails is set goes on failing after it is
    /// cleared.
    /// </summary>
    public IDirectBanner CreateBanner(string unitId, ScreenEdge edge, DirectListener listener) =>
        Fails ? new FailingBanner(listener) : _house.CreateBanner(unitId, edge, Paying(listener));

    /// <summary>
    /// Posted to the main thread, so that the failure is not reported from inside the caller's own
    /// Load or Show.
    /// </summary>
    private static void Fail(DirectListener? listener) =>
        MainThread.Current.Post(() => listener?.Failed?.Invoke(Error));

    /// <summary>
    /// The payment follows the listener's own Opened handler, and Pays is read at each opening.
    /// </summary>
    private DirectListener Paying(DirectListener listener) => listener with
    {
        Opened = listener.Opened + (() =>
        {
            if (Pays is { } value)
                listener.Paid?.Invoke(value);
        }),
    };

    private sealed class Interstitial(ScriptedNetwork network, IDirectInterstitial house) : IDirectInterstitial
    {
        private DirectListener? _listener;

        public bool CanShow => house.CanShow;

        public string ResponseInfo => house.ResponseInfo;

        public void Listen(DirectListener listener) => house.Listen(_listener = network.Paying(listener));

        public void Show()
        {
            if (network.Fails)
                Fail(_listener);
            else
                house.Show();
        }

        public void Destroy() => house.Destroy();
    }

    private sealed class FailingBanner(DirectListener listener) : IDirectBanner
    {
        public void Load(IReadOnlyDictionary<string, string> extras) => Fail(listener);

        public void Hide() { }

        public void Destroy() { }
    }
}
