/*
 * Plays the game by picking weighted random actions, checking after each that nothing has failed
 * and nothing owned was lost. Play is the way in: it builds the machine and host, misbehaves for
 * the given time, then has the player behave and finish a song, to show that the game is still
 * usable. The choices come from one generator made from the seed, so an extra or reordered draw
 * changes what a given seed does.
 */
using Torlinde.Workshop.Players;
using Torlinde.Workshop.Services;

namespace Torlinde.Workshop.Soak;

/// <summary>Does to the headless game, at random, whatever a careless player and an unkind machine might.</summary>
public sealed class RandomPlayer : Player
{
    private const int RichPlayersTickets = 25;

    private static readonly Vector2[] WindowSizes =
        [new(225, 400), new(405, 720), new(540, 960), new(1080, 1920), new(500, 1300)];

    private readonly RelaunchingHost _host;
    private readonly SimulatedMachine _machine;
    private readonly Random _random;
    private readonly DrawList _drawing = new();
    private readonly Action[] _whims;
    private Belongings _owned;
    /// <summary>
    /// Simulated seconds from the runs before the latest relaunch; added to Now, they measure the
    /// whole session.
    /// </summary>
    private double _playedBefore;

    private RandomPlayer(RelaunchingHost host, SimulatedMachine machine, int seed)
        : base(host)
    {
        (_host, _machine, _random, _owned) = (host, machine, new Random(seed), new Belongings(Saved));
        host.Current.FrameLength = () => Between(0.005, 0.06);
        (int Weight, Action Do)[] whims =
        [
            (60, ClickAButton),
            (15, DoubleClickAButton),
            (8, ClickTwoButtonsAtOnce),
            (10, () => Click(Anywhere())),
            (6, () => Drag(Anywhere(), Anywhere(), Between(0.05, 0.6))),
            (4, () => TurnWheel(Anywhere(), _random.Next(-9, 10))),
            (10, () => Press(Key.Escape)),
            (10, () => Press(Key.Z)),
            (10, () => Wait(Between(1, 8))),
            (20, Concentrate),
            (3, Minimise),
            (2, () => Resize(AnyOf(WindowSizes))),
            (3, () => host.Current.Stall(Between(0.2, 3))),
            (3, TroubleAdverts),
            (1, SetTheClock),
            (1, Relaunch),
        ];
        // Each action is repeated by its weight, so a uniform pick is a weighted one. The weights
        // add up to 166, which gives a plain button click 60 chances in 166.
        _whims = [.. whims.SelectMany(whim => Enumerable.Repeat(whim.Do, whim.Weight))];
    }

    /// <summary>
    /// Plays from a first run for so many simulated seconds, then hands over to a sensible player, who has to get home
    /// and finish a song. Whatever goes wrong is thrown, with the seed.
    /// </summary>
    public static void Play(int seed, double seconds)
    {
        using var machine = new SimulatedMachine(seed);
        using var host = new RelaunchingHost(ScriptedServices.Game, machine);
        var player = new RandomPlayer(host, machine, seed);
        try
        {
            // Odd seeds start with 25 tickets and even ones with none: seed 7 gives 25, seed 8
            // gives 0.
            player.Saved.Coin = seed % 2 * RichPlayersTickets;
            player.Misbehave(seconds);
            player.ComeToSenses();
        }
        catch (Exception exception)
        {
            // The machine's first recorded failure is preferred as the inner exception; the caught
            // one serves only when none was recorded.
            throw new InvalidOperationException(
                $"Seed {seed} broke the game, which shows: {string.Join(" | ", player.Texts)}",
                machine.Failures.FirstOrDefault(exception));
        }
    }

    private void Misbehave(double seconds)
    {
        while (_playedBefore + Now < seconds)
        {
            AnyOf(_whims)();
            // Cubing favours short pauses while allowing up to a second: a draw of 0.5 waits 0.125
            // s.
            Wait(Math.Pow(_random.NextDouble(), 3));
            Check();
        }
    }

    private void ComeToSenses()
    {
        // Adverts have to work again first, or trouble left over from the random phase could spoil
        // the orderly ending.
        SetAdverts(AdvertFate.Shown, networkFails: false);
        FindWayHome();
        StartSong(AnyOf(Saved.ListLevelUnlockID));
        PlaySong();
        WaitUntil(() => SeesAdvert || IsShowing(eUIName.WinPopup));
        Check();
    }

    private void Check()
    {
        // Composing the picture makes errors in drawing surface too, though the game runs
        // headless.
        Composer.Compose(_drawing);
        _machine.ThrowIfFailed();
        // Throws on a loss or an overdrawn balance; otherwise the new state becomes the one to
        // compare with next time.
        _owned = _owned.FollowedBy(new Belongings(Saved));
    }

    private void ClickAButton() => Click(SomeButton());

    private void DoubleClickAButton()
    {
        // The spot is kept, so the second click lands there even if the first has moved or removed
        // the button.
        var spot = SomeButton();
        ClickAt(Now + Between(0.04, 0.4), spot);
        Click(spot);
    }

    private void ClickTwoButtonsAtOnce()
    {
        // A pointer id other than the mouse's makes this a second finger, whose press and release
        // are sent before the mouse clicks.
        var finger =
            new InputEvent(InputKind.PointerDown, Now) { Position = SomeButton(), PointerId = InputEvent.Mouse + 1 };
        _host.Send(finger);
        _host.Send(finger with { Kind = InputKind.PointerUp, Time = Now + Between(0.02, 0.2) });
        ClickAButton();
    }

    // Without sitting through an advert or a song now and then, no reward, win or loss would ever be reached.
    private void Concentrate()
    {
        // Both are drawn once per call: in about one call in three every ring is let go, otherwise
        // each is answered from 0.3 early to 0.1 late.
        var (end, letsRingsGo) = (Now + Between(5, 120), _random.Next(3) == 0);
        if (SeesAdvert)
            Wait(6);
        else if (Stage.Find<LevelController>() is { IsPlayed: true, IsOver: false, startGame: true }
            && !Controls.IsBlocked)
            PlaySong(_ => letsRingsGo ? null : Between(-0.3, 0.1),
                until: () => Now > end || SeesAdvert || Controls.IsBlocked);
    }

    private void Minimise()
    {
        Do(InputKind.FocusLost);
        Do(InputKind.Minimised);
        Wait(Between(0, 5));
        Do(InputKind.Restored);
        Do(InputKind.FocusGained);
    }

    /// <summary>
    /// Shown comes up in 7 of 12 cases: half outright, plus one in six of the other half. The
    /// direct network fails in one case of four, independently.
    /// </summary>
    private void TroubleAdverts() => SetAdverts(
        _random.Next(2) == 0 ? AdvertFate.Shown : AnyOf(Enum.GetValues<AdvertFate>()),
        networkFails: _random.Next(4) == 0);

    private static void SetAdverts(AdvertFate fate, bool networkFails)
    {
        ((ScriptedMediation)ServicePorts.Current.Mediation).Fate = fate;
        ((ScriptedNetwork)ServicePorts.Current.DirectNetwork).Fails = networkFails;
    }

    /// <summary>
    /// The clock can jump back by up to 12 hours as well as forward by up to 48.
    /// </summary>
    private void SetTheClock() => _machine.UtcNow += TimeSpan.FromHours(Between(-12, 48));

    private void Relaunch()
    {
        var tickets = Saved.Coin;
        // Added before the relaunch, while Now still belongs to the run that is ending.
        _playedBefore += Now;
        _host.Relaunch();
        if (Saved.Coin < tickets)
            throw new InvalidOperationException($"{tickets} tickets were {Saved.Coin} after a relaunch.");
    }

    /// <summary>
    /// With no button to be found, any point in the window will do, so callers always get a spot.
    /// </summary>
    private Vector2 SomeButton() =>
        Buttons.ToArray() is [_, ..] buttons ? AnyOf(buttons).GetBox().PixelBounds.Centre : Anywhere();

    private Vector2 Anywhere() => Display.Size * new Vector2(_random.NextSingle(), _random.NextSingle());

    private T AnyOf<T>(IReadOnlyList<T> choices) => choices[_random.Next(choices.Count)];

    private double Between(double least, double most) => double.Lerp(least, most, _random.NextDouble());
}
