namespace Torlinde.Game.Tests.Framework;

/// <summary>
/// This assembly as a program: it saves ever higher numbers into a data folder, and says each once it is saved.
/// </summary>
internal static class SaveStream
{
    /// <summary>So that one whose test has died doesn't run on.</summary>
    private const int MostRounds = 200_000;

    public static void Main(string[] arguments)
    {
        using var machine = new SimulatedMachine();
        machine.Ports = machine.Ports with { Folders = machine.Ports.Folders with { Data = arguments[0] } };
        using var host = new HeadlessHost(
            GameDefinition.Of("Saves", () => [BareGame.OnNewObject(new GameData())]), machine);
        var saved = GameData.Instance;
        for (var round = 0; round < MostRounds; round++)
        {
            var number = saved.Coin + 1;
            saved.listScoreLevel = [.. Enumerable.Repeat(number, DataField.SongSlots)];
            saved.Coin = number;
            Console.WriteLine(number);
        }
    }
}
