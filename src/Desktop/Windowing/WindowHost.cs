using System.Diagnostics;
using System.Drawing;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Torlinde.Desktop.Windowing;

/// <summary>
/// Runs a game in a window, frame by frame, for a player or a script. <see cref="Launcher"/> makes one.
/// </summary>
public sealed class WindowHost : IHost, IDisposable
{
    private const double SimulatedFrame = 1.0 / 60;

    private readonly GameWindow _window;
    private readonly FramePacer _pacer;
    private readonly SoundFeed? _soundFeed;
    private readonly ScriptedInput _input = new();
    private readonly DrawList _list = new();
    private readonly GameLoop _game;
    private readonly IReadOnlyList<System.Reflection.Assembly> _compiledAhead;
    private readonly SimulatedMachine? _scriptedMachine;
    private Size _scriptedSize;
    private int _scenesSeen = 1;

    /// <param name="scriptedMachine">Given when a script plays: the real mouse and keys are then ignored.</param>
    internal WindowHost(
        GameWindow window, GL gl, GameDefinition game, Ports ports, bool inTrueTime, SimulatedMachine? scriptedMachine)
    {
        (_window, _scriptedMachine, _scriptedSize) = (window, scriptedMachine, window.PixelSize);
        _compiledAhead = game.CompiledAhead;
        _pacer = new FramePacer(window);
        Renderer = new Renderer(gl);
        if (inTrueTime)
        {
            Now = window.Clock.Now;
            window.Play(_soundFeed = new SoundFeed(Mixer, window.Clock));
        }

        Mixer.RunUnheardTo(Now);
        ports = ports with { Screen = Renderer, InTrueTime = inTrueTime };
        _game = new GameLoop(game, ports, Mixer, PixelArea.PortraitIn(_scriptedSize).Size, Now);
    }

    public Renderer Renderer { get; }

    public Mixer Mixer { get; } = new();

    public double Now { get; private set; }

    public FrameCost LastFrame { get; private set; }

    /// <summary>Raised at the end of every frame, for whoever keeps account of <see cref="LastFrame"/>.</summary>
    public event Action? FrameRan;

    public void RunFrame()
    {
        if (_soundFeed is not null)
            _pacer.WaitForNextFrame();

        var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        Advance(_soundFeed is null ? Now + SimulatedFrame : _window.Clock.Now);
        var logic = Stopwatch.GetElapsedTime(start);
        if (_scenesSeen != Stage.Activations)
            ClearAwayLastScene();
        if (!Display.IsMinimised && (_soundFeed is not null || Renderer.IsWatched))
            Draw();
        LastFrame = new(logic, Stopwatch.GetElapsedTime(start), GC.GetAllocatedBytesForCurrentThread() - allocated);
        FrameRan?.Invoke();
    }

    /// <summary>Resizing and minimising are done to the window too. The game gets the portrait area in it.</summary>
    public void Send(InputEvent input)
    {
        if (input.Kind == InputKind.Resized)
        {
            _window.Resize(_scriptedSize = new Size((int)input.Position.X, (int)input.Position.Y));
            input = input with { Position = PixelArea.PortraitIn(_scriptedSize).Size };
        }
        else if (input.Kind is InputKind.Minimised or InputKind.Restored)
        {
            _window.Show(input.Kind == InputKind.Restored);
        }

        _input.Add(input);
    }

    /// <summary>Draws the game as it now stands, which in simulated time a frame does not.</summary>
    public void Draw()
    {
        Log.Guard(_list, Composer.Compose);
        var size = _window.PixelSize;
        Renderer.Draw(_list, size, PixelArea.InMiddleOf(size, Display.Size));
        _window.Present();
        Renderer.Prepare();
        if (_soundFeed is not null)
            Precompiler.Start(_compiledAhead);
    }

    /// <summary>The whole window as the game now stands.</summary>
    public SKBitmap Photograph()
    {
        Draw();
        return Renderer.Photograph(_list, _scriptedSize, PixelArea.InMiddleOf(_scriptedSize, Display.Size));
    }

    /// <summary>Writes a <see cref="Photograph"/> as a PNG file, making its folder if need be.</summary>
    public void Screenshot(string path)
    {
        const int QuickCompression = 2;
        using var picture = Photograph();
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path)) ?? ".");
        using var file = File.Create(path);
        picture.PeekPixels().Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, QuickCompression));
    }

    public void Dispose() => _game.Dispose();

    private void Advance(double time)
    {
        while (_window.Input.TryDequeue(out var input))
        {
            if (_scriptedMachine is null)
                _input.Add(input);
        }

        _scriptedMachine?.UtcNow += TimeSpan.FromSeconds(time - Now);
        Now = time;
        _input.DeliverUpTo(time, _game);
        _game.AdvanceTo(time);
        if (_soundFeed is null)
            Mixer.RunUnheardTo(time);
        else
            _soundFeed.KeepUp(time);
    }

    // Done behind the cover, so that the collector has nothing to catch up on in the middle of a song.
    private void ClearAwayLastScene()
    {
        _scenesSeen = Stage.Activations;
        Renderer.ForgetGeometry();
        GC.Collect();
    }
}
