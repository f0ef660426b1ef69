using Torlinde.Workshop.Services;

namespace Torlinde.Game.Tests;

public sealed partial class TestGame
{
    /// <summary>What the menus' speaker plays, if anything.</summary>
    public eMusicName? Music => AudioManager.Instance is { musicSpeaker.IsPlaying: true } audio
        ? Enum.GetValues<eMusicName>().First(name => audio.IsSameMusicClip(audio.GetAudioClip(name, 0)))
        : null;

    /// <summary>The full-screen adverts asked for so far, such as "rewarded main_menu".</summary>
    public IEnumerable<string> AdvertRequests => Events
        .Select(line => line.Split(' ', '='))
        .Where(words => words is ["ads", "type", "rewarded" or "interstitial", "state", "show_request", ..])
        .Select(words => $"{words[2]} {words[6]}");

    /// <summary>A returning player's home, under this remote document.</summary>
    public static TestGame AtHomeWithRemote(object record, Action<GameData>? history = null)
    {
        var game = Launch(new SimulatedMachine().WithRemote(record));
        game.ComeBack(history);
        return game;
    }
}
