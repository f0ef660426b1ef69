using Torlinde.Content;
using Torlinde.Desktop.Recording;
using Torlinde.Workshop.Players;

namespace Torlinde.Game.Tests.Recording;

/// <summary>A recording kit that only keeps account, and whose saves end as the test says.</summary>
internal sealed class ScriptedKit : IRecordingKit
{
    public const string SavedPath = "/Videos/Song.mp4";

    public string? Obstacle { get; set; }

    /// <summary>Until it ends, the kit has not found out whether it can record.</summary>
    public Task Trial { get; set; } = Task.CompletedTask;

    public bool IsPrepared { get; private set; }

    public Task<SaveResult> Save { get; set; } = Task.FromResult(SaveResult.Saved(SavedPath));

    public List<Take> Takes { get; } = [];

    public void Prepare() => IsPrepared = true;

    /// <summary>A player with two tickets in the record scene of song 4, which has this kit.</summary>
    public TestGame InRecordScene()
    {
        var game = TestGame.Launch(game: () => TorlindeGame.Define().WithRecording(this));
        game.ComeBack(saved => saved.Coin = 2);
        game.OpenRecordScene(song: 4);
        return game;
    }

    /// <summary>Answers as soon as the trial ends, on the thread that ends it.</summary>
    public Task<string?> FindObstacle() =>
        Trial.ContinueWith(_ => Obstacle, TaskContinuationOptions.ExecuteSynchronously);

    public IRecording Start(string title, IReadOnlyList<Camera> cameras)
    {
        Assert.Contains(Camera.Shown, cameras);
        Takes.Add(new Take(this));
        return Takes[^1];
    }

    public sealed class Take(ScriptedKit kit) : IRecording, IMediaAsset
    {
        public bool IsPaused { get; set; }

        public bool HasFailed { get; set; }

        public bool IsStopped { get; private set; }

        public int Saves { get; private set; }

        public IMediaAsset Stop()
        {
            IsStopped = true;
            return this;
        }

        public Task<SaveResult> SaveToLibrary()
        {
            Saves++;
            return kit.Save;
        }
    }
}
